using SkiaSharp;
using Svg.Skia;

namespace Shanhe.Bake;

/// <summary>Draws SVG text into a PNG.</summary>
internal static class SvgRenderer
{
    /// <summary>Bitmap pixels to a reference pixel: one to one in a 1920 x 1080 window.</summary>
    private const float Scale = 1.5f;

    public static byte[] Render(string text, SpriteInfo info)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new FormatException("This is not an SVG picture.");

        var (width, height) = ((int)MathF.Ceiling(info.Width * Scale), (int)MathF.Ceiling(info.Height * Scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / info.Width, height / info.Height);
        surface.Canvas.DrawPicture(picture);

        // Light compression: the files never leave this machine, and the default takes several times as long.
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }
}
