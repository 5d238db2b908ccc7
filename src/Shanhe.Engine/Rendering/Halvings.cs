using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>
/// Copies of a picture, each half as wide and high as the one before, each made as drawing first needs it. A picture
/// drawn at less than half its size is drawn from the copy nearest above that size, rather than have the graphics card
/// build the whole chain of smaller copies and take them all: on the software OpenGL that put some 5 ms into the first
/// drawing of each portrait in a list. Small pictures are halved down to a pixel too: the first picture in a run that the
/// card had to make smaller copies of itself, such as a close button's icon while its panel pops in, cost some 100 ms.
/// </summary>
internal sealed class Halvings : IDisposable
{
    /// <summary>A copy is made while the shorter side stays at least this long.</summary>
    private const int ShortestSide = 1;

    private readonly List<SKImage> copies = [];

    /// <summary>What to draw the picture with at this share of its width so that it is shrunk by no more than the limit.</summary>
    public SKImage For(SKImage picture, float share, float limit)
    {
        var image = picture;
        for (var level = 0; share < limit && Math.Min(image.Width, image.Height) / 2 >= ShortestSide; level++, share *= 2)
        {
            if (level == copies.Count) copies.Add(Half(image));
            image = copies[level];
        }

        return image;
    }

    public void Dispose()
    {
        foreach (var copy in copies) copy.Dispose();
        copies.Clear();
    }

    /// <summary>
    /// The mean of each square of four pixels. A picture of a byte to each of four channels, premultiplied, is averaged
    /// here, all four channels at once: the library's scaling took some 5 ms for each portrait, several times as long.
    /// </summary>
    private static SKImage Half(SKImage image)
    {
        var info = image.Info.WithSize(image.Width / 2, image.Height / 2);
        using var bitmap = new SKBitmap(info);
        using (var to = bitmap.PeekPixels())
        using (var from = image.PeekPixels())
        {
            if (from is not null && info is { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888, AlphaType: not SKAlphaType.Unpremul })
                Average(from, to);
            else image.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear));
        }

        // An immutable bitmap lends the image its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static void Average(SKPixmap from, SKPixmap to)
    {
        var source = MemoryMarshal.Cast<byte, uint>(from.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(to.GetPixelSpan());
        var (stride, halfStride) = (from.RowBytes / sizeof(uint), to.RowBytes / sizeof(uint));
        for (var y = 0; y < to.Height; y++)
        {
            var upper = source[(2 * y * stride)..];
            var lower = source[(((2 * y) + 1) * stride)..];
            var row = target.Slice(y * halfStride, to.Width);
            for (var x = 0; x < row.Length; x++)
                row[x] = Mean(Mean(upper[2 * x], upper[(2 * x) + 1]), Mean(lower[2 * x], lower[(2 * x) + 1]));
        }
    }

    /// <summary>The mean of each of the four bytes, rounded down, without taking them apart.</summary>
    private static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFEu) >> 1);
}
