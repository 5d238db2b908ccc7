using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>
/// Copies of a picture, each half as wide and high as the one before, each made as drawing first needs it. A picture
/// drawn at less than half its size is drawn from the copy nearest above that size, rather than have the graphics card
/// build the whole chain of smaller copies and take them all: on the software OpenGL that put some 5 ms into the first
/// drawing of each portrait in a list.
/// </summary>
internal sealed class Halvings : IDisposable
{
    /// <summary>A copy is made only while the shorter side stays at least this long, which costs little either way.</summary>
    private const int ShortestSide = 64;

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

    /// <summary>Smooth sampling at exactly half takes the mean of each square of four pixels.</summary>
    private static SKImage Half(SKImage image)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width / 2, image.Height / 2, image.ColorType, image.AlphaType));
        using (var pixels = bitmap.PeekPixels()) image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));

        // An immutable bitmap lends the image its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
