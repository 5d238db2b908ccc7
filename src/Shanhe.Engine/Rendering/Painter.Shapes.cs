using SkiaSharp;

namespace Shanhe.Engine.Rendering;

public sealed partial class Painter
{
    private readonly SKPaint meshPaint = new();
    private readonly SKPaint shapePicturePaint = new();

    /// <summary>Lays a shape into its picture; made once, so that drawing allocates nothing.</summary>
    private readonly Action<SKCanvas, SKPath> strokeLine;
    private readonly Action<SKCanvas, SKVertices> layMesh;

    private readonly SKPaint meshLayPaint = new() { Color = SKColors.White };

    private readonly SKPaint linePaint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public Painter()
    {
        strokeLine = (canvas, path) => canvas.DrawPath(path, linePaint);
        layMesh = (canvas, vertices) => canvas.DrawVertices(vertices, SKBlendMode.Modulate, meshLayPaint);
    }

    /// <summary>Draws a mesh as a picture of itself, if it is small enough: see <see cref="ShapePicture"/>.</summary>
    public void DrawMesh(Mesh mesh)
    {
        if (mesh.Vertices is not { } vertices) return;
        Mark(vertices);
        Mark(Opacity);
        Mark(PixelsPerUnit);
        if (mesh.Picture.Draw(Canvas, vertices, mesh.Bounds, 0, PixelsPerUnit, FadedPicturePaint(), layMesh)) return;
        meshPaint.Color = ToCanvas(Color.White);
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, meshPaint);
    }

    /// <summary>Draws a line that seldom changes as a picture of itself, if it is small enough: see <see cref="ShapePicture"/>.</summary>
    public void DrawPolylinePicture(Polyline line, float width, Color color)
    {
        if (line.Points.Count < 2 || width <= 0) return;
        Mark(line.Path);
        Mark(width);
        Mark(color);
        Mark(PixelsPerUnit);
        var (path, argb) = (line.Path, color.ToArgb());
        var area = path.Bounds;
        area.Inflate(width / 2, width / 2);
        (linePaint.Color, linePaint.StrokeWidth) = (new SKColor(argb), width);
        var look = ((ulong)BitConverter.SingleToUInt32Bits(width) << 32) | argb;
        if (line.Picture.Draw(Canvas, path, area, look, PixelsPerUnit, FadedPicturePaint(), strokeLine)) return;
        linePaint.Color = ToCanvas(color);
        linePaint.StrokeWidth = width;
        Canvas.DrawPath(line.Path, linePaint);
    }

    public void DrawPolyline(Polyline line, float width, Color color)
    {
        if (line.Points.Count < 2 || width <= 0) return;
        Mark(line.Path);
        Mark(width);
        Mark(color);
        linePaint.Color = ToCanvas(color);
        linePaint.StrokeWidth = width;
        Canvas.DrawPath(line.Path, linePaint);
    }

    /// <summary>What draws a shape's picture, faded by the groups above it.</summary>
    private SKPaint FadedPicturePaint()
    {
        shapePicturePaint.Color = SKColors.White.WithAlpha((byte)Math.Clamp(MathF.Round(Opacity * 255), 0, 255));
        return shapePicturePaint;
    }
}
