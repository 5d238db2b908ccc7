using SkiaSharp;

namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>A typeface at one weight. Where a family has no bold face, its strokes are thickened.</summary>
internal sealed class Face(SKTypeface typeface, bool thickened)
{
    private const float MeasuringSize = 256;

    private readonly SKFont measuring = FontOf(typeface, thickened, MeasuringSize);

    public SKFont At(float size) => FontOf(typeface, thickened, size);

    /// <summary>The character's glyph; its id is 0 when this face lacks it.</summary>
    public Glyph GlyphOf(int codePoint)
    {
        var id = measuring.GetGlyph(codePoint);
        Span<float> advance = stackalloc float[1];
        Span<SKRect> ink = stackalloc SKRect[1];
        measuring.GetGlyphWidths([id], advance, ink);
        return new Glyph(this, id, MathF.Round(advance[0] / MeasuringSize, 4), -ink[0].MidY / MeasuringSize);
    }

    // Unhinted outlines measure the same at every scale, so one layout serves any window size.
    private static SKFont FontOf(SKTypeface typeface, bool thickened, float size) => new(typeface, size)
    {
        Embolden = thickened,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };
}
