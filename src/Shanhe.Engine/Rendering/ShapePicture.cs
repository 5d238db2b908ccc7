using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>
/// A line's strokes or a mesh's triangles laid once into a picture at the density that they are drawn at, and drawn as
/// that picture until the shape, its look or the density changes. On the software OpenGL that the bench measures, the
/// first smoothed strokes that the graphics card draws cost it some 50 to 100 ms of setting up, and the first coloured
/// triangles some 5 ms; the bag's chart of five attributes, an outline over a filled pentagon, held its first opening up
/// so. A picture is what the card draws most and has set up already.
/// </summary>
internal sealed class ShapePicture : IDisposable
{
    /// <summary>Room around the shape for its smoothed edge, in pixels.</summary>
    private const int Margin = 2;

    /// <summary>Densities are rounded to this step, so that a zoom in progress does not lay the picture again each frame.</summary>
    private const float DensityStep = 0.25f;

    /// <summary>
    /// A shape whose picture would hold more pixels than this is drawn as it is: a road across the zoomed map would take
    /// tens of megabytes.
    /// </summary>
    private const int MostPixels = 512 * 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private object? shape;
    private ulong look;
    private float density;

    /// <summary>The picture, and where it lies in the shape's own space (y down).</summary>
    private (SKImage Image, SKRect Area)? laid;

    /// <param name="drawn">What is drawn, compared by reference: a new path or mesh is laid again.</param>
    /// <param name="area">What the shape covers, in its own space (y down).</param>
    /// <param name="drawnLook">All else that the pixels depend on, such as a line's width and colour.</param>
    /// <param name="lay">Draws the shape in its own space.</param>
    /// <returns>False, having drawn nothing, if the shape is too large to be drawn as a picture.</returns>
    public bool Draw<TShape>(SKCanvas canvas, TShape drawn, SKRect area, ulong drawnLook, float pixelsPerUnit, SKPaint paint,
        Action<SKCanvas, TShape> lay)
        where TShape : class
    {
        var wanted = MathF.Max(DensityStep, MathF.Round(pixelsPerUnit / DensityStep) * DensityStep);
        if (laid is null || !ReferenceEquals(shape, drawn) || look != drawnLook || density != wanted)
        {
            if (area.Width * area.Height * wanted * wanted > MostPixels)
            {
                Dispose();
                return false;
            }

            Lay(drawn, area, drawnLook, wanted, lay);
        }

        if (laid is { } picture) canvas.DrawImage(picture.Image, picture.Area, Smooth, paint);
        return true;
    }

    public void Dispose()
    {
        laid?.Image.Dispose();
        laid = null;
        shape = null;
    }

    private void Lay<TShape>(TShape drawn, SKRect area, ulong drawnLook, float wanted, Action<SKCanvas, TShape> lay)
        where TShape : class
    {
        Dispose();
        (shape, look, density) = (drawn, drawnLook, wanted);
        area.Inflate(Margin / wanted, Margin / wanted);
        var size = new SKSizeI((int)MathF.Ceiling(area.Width * wanted), (int)MathF.Ceiling(area.Height * wanted));
        if (size.Width <= 0 || size.Height <= 0) return;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null) return;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(wanted);
        surface.Canvas.Translate(-area.Left, -area.Top);
        lay(surface.Canvas, drawn);
        laid = (surface.Snapshot(), new SKRect(area.Left, area.Top, area.Left + size.Width / wanted, area.Top + size.Height / wanted));
    }
}
