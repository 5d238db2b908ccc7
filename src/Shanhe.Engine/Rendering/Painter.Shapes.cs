using SkiaSharp;

namespace Shanhe.Engine.Rendering;

public sealed partial class Painter
{
    private readonly SKPaint meshPaint = new();
    private readonly SKPaint linePicturePaint = new();

    private readonly SKPaint linePaint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public void DrawMesh(Mesh mesh)
    {
        if (mesh.Vertices is not { } vertices) return;
        Mark(vertices);
        Mark(Opacity);
        meshPaint.Color = ToCanvas(Color.White);
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, meshPaint);
    }

    /// <summary>Draws a line that seldom changes as a picture of itself, if it is small enough: see <see cref="LinePicture"/>.</summary>
    public void DrawPolylinePicture(Polyline line, float width, Color color)
    {
        if (line.Points.Count < 2 || width <= 0) return;
        Mark(line.Path);
        Mark(width);
        Mark(color);
        Mark(PixelsPerUnit);
        linePicturePaint.Color = SKColors.White.WithAlpha((byte)Math.Clamp(MathF.Round(Opacity * 255), 0, 255));
        if (line.Picture.Draw(Canvas, line.Path, width, color, PixelsPerUnit, linePaint, linePicturePaint)) return;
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
}
