using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>
/// A picture. Its pixels are decoded when they are first needed, or ahead of that on a worker thread, and may be denser
/// than its size says.
/// </summary>
public sealed class Sprite : IAsset
{
    /// <summary>Throws <see cref="InvalidDataException"/> for a file that holds no picture. May run on any thread.</summary>
    private readonly Func<SKImage?> decode;

    private SKImage? picture;
    private bool isDecoded;

    /// <summary>Where its pixels lie in a picture that it shares with others; null if the picture is its own.</summary>
    private SKRectI? place;

    /// <summary>A decoding begun ahead, which the first drawing takes over.</summary>
    private PictureDecoding? decoding;

    /// <summary>Smaller copies of its own picture, for drawing it far smaller than it is.</summary>
    private Halvings? halvings;

    internal Sprite(string name, Vector2 size, Func<SKImage?> decode) => (Name, Size, this.decode) = (name, size, decode);

    /// <summary>The file's name without folder or ending.</summary>
    public string Name { get; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that do not stretch.</summary>
    public Edges Border { get; internal init; }

    /// <summary>The point, as fractions from the lower left, that stands on an object in the world.</summary>
    public Vector2 Pivot { get; internal init; } = new(0.5f);

    public float PixelsPerUnit { get; internal init; } = 100;

    public bool IsNinePatch => Border != default;

    /// <summary>Whether the pixels can be had without decoding them here: they are there, or a worker has them ready.</summary>
    internal bool IsReady => isDecoded || decoding is { IsDone: true };

    /// <summary>Whether a worker has been asked for the pixels and they have not been taken yet.</summary>
    internal bool IsDecodingAhead => decoding is not null;

    /// <summary>Whether the pixels have been drawn on a graphics card, which keeps a copy of them from then on.</summary>
    internal bool IsOnCard { get; set; }

    /// <summary>What it covers in world units around its pivot.</summary>
    public Rect WorldBounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>A sprite made from colours, given row by row from the top.</summary>
    public static Sprite FromPixels(string name, int width, int height, IEnumerable<Color> pixels)
    {
        var bytes = pixels.SelectMany(color => BitConverter.GetBytes(color.ToArgb())).ToArray();
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        return new(name, new(width, height), () => SKImage.FromPixelCopy(info, bytes));
    }

    /// <summary>The opacity at a point given as fractions from the lower left; 0 outside.</summary>
    public float OpacityAt(Vector2 point)
    {
        if (!new Rect(0, 0, 1, 1).Contains(point) || Decode() is not { } image) return 0;
        using var pixels = image.PeekPixels();
        var source = Source(image);
        var (x, y) = ((int)(source.Left + point.X * source.Width), (int)(source.Bottom - 1 - (int)(point.Y * source.Height)));
        return pixels?.GetPixelAlpha(x, y) ?? 1;
    }

    /// <summary>The pixels as a PNG file, as dense as they were drawn; null if there are none.</summary>
    public byte[]? EncodePng()
    {
        if (Decode() is not { } image) return null;
        using var own = place is { } shared ? image.Subset(shared) : null;
        using var data = (own ?? image).Encode(SKEncodedImageFormat.Png, 100);
        return data?.ToArray();
    }

    /// <summary>Frees the pixels. They are decoded again if the sprite is still used.</summary>
    public void Release()
    {
        decoding?.Abandon();
        decoding = null;
        if (place is null) picture?.Dispose();
        Replace(null);
        isDecoded = false;
    }

    public override string ToString() => Name;

    /// <summary>
    /// Has worker threads decode pictures that are about to be shown, all at once while what shows them is being built,
    /// rather than one after another in its first frame. A run that never draws never needs them.
    /// </summary>
    internal static void DecodeAhead(IEnumerable<Sprite?> sprites)
    {
        if (!Stage.Renderer.HasDrawn) return;
        foreach (var sprite in sprites) sprite?.DecodeAhead();
    }

    /// <summary>Starts decoding the pixels on a worker thread, unless they are there or on their way.</summary>
    internal void DecodeAhead()
    {
        if (!isDecoded) decoding ??= new(decode);
    }

    internal SKImage? Decode()
    {
        if (isDecoded) return picture;
        var ahead = decoding;
        decoding = null;
        try
        {
            Replace(ahead is null ? decode() : ahead.Take());
        }
        catch (InvalidDataException unreadable)
        {
            Log.Error(unreadable.Message);
            Replace(null);
        }

        return picture;
    }

    internal void Replace(SKImage? image)
    {
        halvings?.Dispose();
        (picture, isDecoded, IsOnCard) = (image, true, false);
    }

    /// <summary>
    /// What to draw the decoded pixels with at this share of their width, shrunk by no more than the limit: a smaller
    /// copy of its own picture if need be. A shared picture has its smaller copies on the graphics card already.
    /// </summary>
    internal SKImage Shrunk(SKImage decoded, float share, float limit) =>
        share < limit && place is null && !decoded.IsTextureBacked ? (halvings ??= new()).For(decoded, share, limit) : decoded;

    /// <summary>Where its pixels lie in the picture that <see cref="Decode"/> gave.</summary>
    internal SKRect Source(SKImage decoded) => place ?? new SKRect(0, 0, decoded.Width, decoded.Height);

    /// <summary>A copy whose pixels lie at a place in a picture that others share, which the copy never frees.</summary>
    internal Sprite InSheet(Func<SKImage?> sheet, SKRectI at) =>
        new(Name, Size, sheet) { Border = Border, Pivot = Pivot, PixelsPerUnit = PixelsPerUnit, place = at };
}
