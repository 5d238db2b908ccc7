using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>
/// The canvases' drawing, kept on the graphics card while it comes out alike from one frame to the next, so that a
/// still screen of panels costs one picture instead of a hundred. On a software card each picture drawn on its own
/// costs far more than its pixels do.
/// </summary>
internal sealed class CanvasLayer
{
    private SKSurface? layer;

    /// <summary>What the canvases drew the last frame, and what the layer holds.</summary>
    private ulong last, held;

    private bool isHeld, isShown;

    /// <summary>
    /// Whether the canvases came out alike the last two frames, and so are first gone through without drawing to see if
    /// they still do. Canvases that change every frame are drawn straight away and never pay for the question.
    /// </summary>
    public bool WasSteady { get; private set; }

    /// <summary>Whether the layer may be used on this surface: only a graphics card's, while all that changes leaves its mark.</summary>
    public bool Serves(SKSurface surface, bool marksAll)
    {
        if (marksAll && surface.Context is not null) return true;
        (isHeld, WasSteady) = (false, false);
        return false;
    }

    /// <summary>Takes note of the fingerprint of canvases drawn straight on the surface.</summary>
    public void DrewStraight(ulong print)
    {
        (WasSteady, last, isShown) = (print == last, print, false);
    }

    /// <summary>
    /// Where the canvases, which left this fingerprint when gone through without drawing, are to be drawn: the surface
    /// itself, the layer, or nowhere if the layer holds them already. Only a drawing that has come out alike twice is
    /// kept: one that changes every frame would pay for the copy.
    /// </summary>
    public SKCanvas? Target(SKSurface surface, ulong print, SKSizeI size)
    {
        var isSteady = print == last;
        (last, isShown, WasSteady) = (print, isSteady, isSteady);
        if (!isSteady) return surface.Canvas;
        if (isHeld && held == print) return null;

        (held, isHeld) = (print, true);
        var canvas = Layer(surface.Context, size).Canvas;
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    /// <summary>Puts the layer on the surface, if the canvases were drawn on it.</summary>
    public void Show(SKSurface surface)
    {
        if (isShown) layer!.Draw(surface.Canvas, 0, 0, null);
    }

    private SKSurface Layer(GRRecordingContext card, SKSizeI size)
    {
        if (layer is not null && layer.Canvas.DeviceClipBounds.Size == size) return layer;
        layer?.Dispose();
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return layer = SKSurface.Create(card, true, info) ?? throw new InvalidOperationException("The graphics card gave no layer.");
    }
}
