using SkiaSharp;

namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>A laid-out text made ready for drawing: one batch of glyphs for each colour in it.</summary>
internal sealed class TextBlock : IDisposable
{
    private static readonly SKPaint FillPaint = new() { IsAntialias = true };

    private static readonly SKPaint OutlinePaint =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private readonly (SKTextBlob Glyphs, Color? Color)[] batches;

    public TextBlock(TextLayout layout) =>
        batches = [.. layout.Place().GroupBy(placed => placed.Cell.Color).Select(batch => (BlobOf(batch), batch.Key))];

    /// <summary>
    /// Draws with the box's upper left corner at the canvas's origin and y pointing down. The outline reaches its width
    /// beyond the strokes. A tag's colour replaces the text's, but fades with it.
    /// </summary>
    public void Draw(SKCanvas canvas, Color color, float outline, Color outlineColor)
    {
        if (outline > 0)
        {
            OutlinePaint.StrokeWidth = outline * 2;
            foreach (var (glyphs, tagged) in batches)
                Draw(canvas, glyphs, OutlinePaint, outlineColor.Faded(color.A * (tagged?.A ?? 1)));
        }

        foreach (var (glyphs, tagged) in batches) Draw(canvas, glyphs, FillPaint, tagged?.Faded(color.A) ?? color);
    }

    public void Dispose()
    {
        foreach (var (glyphs, _) in batches) glyphs.Dispose();
    }

    private static void Draw(SKCanvas canvas, SKTextBlob glyphs, SKPaint paint, Color color)
    {
        paint.Color = color.ToArgb();
        canvas.DrawText(glyphs, 0, 0, paint);
    }

    private static SKTextBlob BlobOf(IEnumerable<(Cell Cell, Vector2 Origin)> batch)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in batch.GroupBy(placed => (placed.Cell.Glyph.Face, placed.Cell.Size)))
        {
            using var font = run.Key.Face.At(run.Key.Size);
            builder.AddPositionedRun(
                [.. run.Select(placed => placed.Cell.Glyph.Id)],
                font,
                [.. run.Select(placed => new SKPoint(placed.Origin.X, placed.Origin.Y))]);
        }

        return builder.Build()!;
    }
}
