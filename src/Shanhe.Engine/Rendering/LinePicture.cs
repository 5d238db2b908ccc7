using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>
/// A line's strokes laid once into a picture at the density that it is drawn at, and drawn as that picture until the
/// line, its width, its colour or the density changes. On the software OpenGL that the bench measures, the first
/// smoothed strokes that the graphics card draws cost it some 50 to 100 ms of setting up; the bag's chart of five
/// attributes held its first opening up so.
/// </summary>
internal sealed class LinePicture : IDisposable
{
    /// <summary>Room around the stroke for its smoothed edge, in pixels.</summary>
    private const int Margin = 2;

    /// <summary>Densities are rounded to this step, so that a zoom in progress does not lay the picture again each frame.</summary>
    private const float DensityStep = 0.25f;

    /// <summary>
    /// A line whose picture would hold more pixels than this is stroked as it is: a road across the zoomed map would
    /// take tens of megabytes.
    /// </summary>
    private const int MostPixels = 512 * 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKPath? path;
    private float width, density;
    private uint color;

    /// <summary>The picture, and where it lies in the line's own space (y down).</summary>
    private (SKImage Image, SKRect Area)? laid;

    /// <returns>False, having drawn nothing, if the line is too large to be drawn as a picture.</returns>
    public bool Draw(SKCanvas canvas, SKPath line, float lineWidth, Color lineColor, float pixelsPerUnit, SKPaint stroke, SKPaint paint)
    {
        var wanted = MathF.Max(DensityStep, MathF.Round(pixelsPerUnit / DensityStep) * DensityStep);
        var argb = lineColor.ToArgb();
        if (laid is null || !ReferenceEquals(path, line) || width != lineWidth || color != argb || density != wanted)
        {
            var area = line.Bounds;
            if ((area.Width + lineWidth) * (area.Height + lineWidth) * wanted * wanted > MostPixels)
            {
                Dispose();
                return false;
            }

            Lay(line, lineWidth, argb, wanted, stroke);
        }

        if (laid is { } picture) canvas.DrawImage(picture.Image, picture.Area, Smooth, paint);
        return true;
    }

    public void Dispose()
    {
        laid?.Image.Dispose();
        laid = null;
        path = null;
    }

    private void Lay(SKPath line, float lineWidth, uint argb, float wanted, SKPaint stroke)
    {
        Dispose();
        (path, width, color, density) = (line, lineWidth, argb, wanted);
        var area = line.Bounds;
        area.Inflate(lineWidth / 2 + Margin / wanted, lineWidth / 2 + Margin / wanted);
        var size = new SKSizeI((int)MathF.Ceiling(area.Width * wanted), (int)MathF.Ceiling(area.Height * wanted));
        if (size.Width <= 0 || size.Height <= 0) return;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null) return;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(wanted);
        surface.Canvas.Translate(-area.Left, -area.Top);
        stroke.Color = new SKColor(argb);
        stroke.StrokeWidth = lineWidth;
        surface.Canvas.DrawPath(line, stroke);
        laid = (surface.Snapshot(), new SKRect(area.Left, area.Top, area.Left + size.Width / wanted, area.Top + size.Height / wanted));
    }
}
