/*
 * Draws sprites as nine-patches or evenly stretched, and tints, brightens or cuts them to a shape.
 * Areas outside the clip are skipped before Picture is asked for pixels, so they cost no decoding;
 * what is drawn is marked in the fingerprint. One paint is shared, and its filter and blend mode
 * stay set between calls. BeginStencil and EndStencil must come in pairs around the content.
 */
using SkiaSharp;

namespace Shanhe.Engine.Rendering;

public sealed partial class Painter
{
    private const int MostTints = 256;

    /// <summary>A picture shrunk to less than this share of its pixels shimmers unless smaller copies are used.</summary>
    private const float ShimmerScale = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint spritePaint = new();
    private readonly SKPaint stencilPaint = new() { BlendMode = SKBlendMode.DstIn };
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    /// <summary>
    /// Opaque white, which needs no filter, matches the new paint's lack of one.
    /// </summary>
    private uint tintInUse = uint.MaxValue;

    /// <summary>Stretches a sprite over an area; the corners of a nine-patch keep their size.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        if (!sprite.IsNinePatch)
        {
            DrawWhole(sprite, area, tint);
            return;
        }

        if (!IsWorthDrawing(area) || Picture(sprite) is not { } picture) return;
        Mark(picture);
        Mark(area);
        Mark(tint);
        Mark((ulong)spritePaint.BlendMode);
        // Skia keeps the corners' size in pixels, so the area is scaled up and the canvas down: at
        // density 2, a border of 10 units is 20 pixels and comes out as 10 units again.
        var density = picture.Width / sprite.Size.X;
        var border = sprite.Border;
        var middle = SKRectI.Round(new SKRect(
            border.Left * density, border.Top * density, picture.Width - border.Right * density, picture.Height - border.Bottom * density));
        Canvas.Save();
        Canvas.Scale(1 / density);
        Canvas.DrawImageNinePatch(
            picture, middle, ToCanvas(new Rect(area.Min * density, area.Size * density)), SKFilterMode.Linear, PaintFor(tint));
        Canvas.Restore();
    }

    /// <summary>Stretches a sprite evenly over an area.</summary>
    public void DrawWhole(Sprite sprite, Rect area, Color tint)
    {
        if (!IsWorthDrawing(area) || Picture(sprite) is not { } decoded) return;
        var width = area.Width * PixelsPerUnit;
        var picture = sprite.Shrunk(decoded, width / sprite.Source(decoded).Width, ShimmerScale);
        var source = sprite.Source(picture);
        Mark(picture);
        Mark(source);
        Mark(area);
        Mark(tint);
        Mark((ulong)spritePaint.BlendMode);
        // Measured against the picture chosen above: a source 400 pixels wide drawn 150 wide is
        // below 200, so mipmaps are used.
        var isShrunk = width < source.Width * ShimmerScale;
        Canvas.DrawImage(picture, source, ToCanvas(area), isShrunk ? Shrunk : Smooth, PaintFor(tint));
    }

    /// <summary>Lightens a sprite that has just been drawn, by the tint's opacity. A tint alone can only darken.</summary>
    internal void Brighten(Sprite sprite, Rect area, Color tint)
    {
        // The fingerprint includes this mode, so brightening a sprite differs from drawing it
        // twice.
        spritePaint.BlendMode = SKBlendMode.Screen;
        DrawSprite(sprite, area, tint);
        spritePaint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>Collects what is drawn from now on, for <see cref="EndStencil"/> to cut to a sprite's shape.</summary>
    internal void BeginStencil()
    {
        Mark((ulong)Canvas.SaveCount);
        Canvas.SaveLayer();
    }

    internal void EndStencil(Sprite shape, Rect area)
    {
        Mark((ulong)Canvas.SaveCount);
        Canvas.SaveLayer(stencilPaint);
        DrawSprite(shape, area, Color.White);
        // The first restore keeps the collected layer only where the shape is opaque; the second
        // lays the result on the canvas.
        Canvas.Restore();
        Canvas.Restore();
    }

    private bool IsWorthDrawing(Rect area) => area is { Width: > 0, Height: > 0 } && !Canvas.QuickReject(ToCanvas(area));

    private SKPaint PaintFor(Color tint)
    {
        spritePaint.Color = ToCanvas(tint);
        // Opacity goes into the paint's colour and not into the filter, so a fading sprite keeps
        // one filter.
        var opaque = (tint with { A = 1 }).ToArgb();
        if (opaque != tintInUse) spritePaint.ColorFilter = opaque == uint.MaxValue ? null : FilterFor(opaque);
        tintInUse = opaque;
        return spritePaint;
    }

    private SKColorFilter FilterFor(uint tint)
    {
        if (tints.TryGetValue(tint, out var filter)) return filter;
        if (tints.Count == MostTints)
        {
            foreach (var old in tints.Values) old.Dispose();
            tints.Clear();
        }

        return tints[tint] = SKColorFilter.CreateBlendMode(new SKColor(tint), SKBlendMode.Modulate);
    }
}
