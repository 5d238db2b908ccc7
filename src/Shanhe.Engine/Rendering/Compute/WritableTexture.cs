using SkiaSharp;

namespace Shanhe.Engine.Rendering.Compute;

/// <summary>A picture whose pixels code writes, drawn like any sprite. Row 0 is at the bottom.</summary>
public sealed class WritableTexture
{
    private readonly uint[] pixels;

    public WritableTexture(string name, int width, int height)
    {
        (Width, Height) = (width, height);
        pixels = new uint[width * height];
        Sprite = new(name, new(width, height), Picture);
    }

    public int Width { get; }

    public int Height { get; }

    public Sprite Sprite { get; }

    public bool IsDestroyed { get; private set; }

    public Color GetPixel(int x, int y)
    {
        var argb = pixels[Index(x, y)];
        return Color.FromBytes((int)(argb >> 16) & 0xff, (int)(argb >> 8) & 0xff, (int)argb & 0xff, (int)(argb >> 24));
    }

    public void SetPixel(int x, int y, Color color) => pixels[Index(x, y)] = color.ToArgb();

    /// <summary>Lets go of the pixels at once; it draws nothing from then on.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Sprite.Release();
    }

    /// <summary>What has been written shows at the next drawing.</summary>
    internal void Written() => Sprite.Release();

    private int Index(int x, int y) =>
        (uint)x < (uint)Width && (uint)y < (uint)Height ? (Height - 1 - y) * Width + x : throw new ArgumentOutOfRangeException(nameof(x));

    private SKImage? Picture() => IsDestroyed
        ? null
        : SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
}
