using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>
/// A run of the canvases' panels that came out alike from one frame to the next, kept as one picture on the graphics
/// card, so that it costs one picture instead of a hundred. On a software card each picture drawn on its own costs far
/// more than its pixels do.
/// </summary>
internal sealed class CanvasLayer
{
    /// <summary>The fingerprints of the panels that the layer holds, from the lowest, and the first one's place.</summary>
    private readonly List<ulong> held = [];

    private int first;
    private SKSurface? layer;

    /// <summary>Where the panels from one to (but not including) another are to be drawn to be kept; null if the layer holds them already.</summary>
    public SKCanvas? Keep(SKSurface surface, List<ulong> prints, int from, int to, SKSizeI size)
    {
        var isSized = layer is not null && layer.Canvas.DeviceClipBounds.Size == size;
        if (isSized && first == from && held.Count == to - from && Holds(prints)) return null;

        first = from;
        held.Clear();
        for (var i = from; i < to; i++) held.Add(prints[i]);
        if (!isSized)
        {
            layer?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            layer = SKSurface.Create(surface.Context, true, info) ?? throw new InvalidOperationException("The graphics card gave no layer.");
        }

        layer!.Canvas.Clear(SKColors.Transparent);
        return layer.Canvas;
    }

    /// <summary>Puts what the layer holds on the surface.</summary>
    public void Show(SKSurface surface) => layer?.Draw(surface.Canvas, 0, 0, null);

    /// <summary>Lets go of the layer, which is no longer used.</summary>
    public void Forget()
    {
        held.Clear();
        layer?.Dispose();
        layer = null;
    }

    private bool Holds(List<ulong> prints)
    {
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i] != prints[first + i]) return false;
        }

        return true;
    }
}
