/*
 * Stamps a sprite's silhouette eight times, shifted around a circle, so that together the copies
 * cover the shape grown by the width.
 */
using SkiaSharp;

namespace Shanhe.Engine.Rendering;

public sealed partial class Painter
{
    private const int OutlineCopies = 8;

    private readonly SKPaint outlinePaint = new();
    /// <summary>
    /// Starts at 0, which no opaque colour equals, so the first call always makes a filter.
    /// </summary>
    private uint outlineColor;

    /// <summary>Draws a sprite's shape in one colour, grown by a width. The sprite itself, drawn over it, leaves an outline.</summary>
    public void DrawOutline(Sprite sprite, Rect area, Color color, float width)
    {
        if (Picture(sprite) is not { } picture) return;
        var source = sprite.Source(picture);
        Mark(picture);
        Mark(source);
        Mark(area);
        Mark(color);
        Mark(width);
        // SrcIn keeps the picture's alpha and replaces its colour; opacity comes from the paint's
        // colour instead.
        var opaque = (color with { A = 1 }).ToArgb();
        if (opaque != outlineColor) outlinePaint.ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(opaque), SKBlendMode.SrcIn);
        outlineColor = opaque;
        outlinePaint.Color = ToCanvas(color);
        for (var i = 0; i < OutlineCopies; i++)
        {
            var shift = Vectors.Direction(360f * i / OutlineCopies) * width;
            Canvas.DrawImage(picture, source, ToCanvas(new Rect(area.Min + shift, area.Size)), Smooth, outlinePaint);
        }
    }
}
