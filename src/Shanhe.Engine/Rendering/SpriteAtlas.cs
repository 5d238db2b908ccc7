using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>
/// Copies of some sprites whose pixels lie side by side in one picture. The graphics card draws a run of pictures that
/// share a texture in one go, and each change of texture costs about as much as drawing a whole small picture.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    /// <summary>How much longer than a square's side a row may be, since rows of parts of unlike heights leave gaps.</summary>
    private const double SquareSlack = 1.15;

    private readonly Dictionary<Sprite, Sprite> packed = [];

    /// <summary>Those it was given but left as they are: nine-patches, and those with no pixels.</summary>
    private readonly HashSet<Sprite> unpacked = [];
    private SKImage? sheet;

    /// <param name="side">The most that the picture may measure each way, in pixels; it is only as tall as it needs.</param>
    /// <param name="padding">Clear pixels between neighbours, so that smoothing and smaller copies do not blend them.</param>
    /// <exception cref="InvalidOperationException">The sprites do not fit.</exception>
    public SpriteAtlas(IEnumerable<Sprite> sprites, int side, int padding)
        : this(sprites, side, padding, null)
    {
    }

    /// <param name="card">
    /// The graphics card that will draw it, if any: the picture is handed to it at once and not kept in memory as well.
    /// </param>
    internal SpriteAtlas(IEnumerable<Sprite> sprites, int side, int padding, GRContext? card)
    {
        List<(Sprite Sprite, SKImage Picture, SKRectI Source)> pictures = [];
        foreach (var sprite in sprites.Distinct().OrderByDescending(sprite => sprite.Size.Y))
        {
            if (sprite.IsNinePatch || sprite.Decode() is not { } picture) unpacked.Add(sprite);
            else pictures.Add((sprite, picture, SKRectI.Truncate(sprite.Source(picture))));
        }

        // Rows as long as the sheet would be wide if it were square, so that short parts do not leave a long row empty.
        var area = pictures.Sum(each => (long)(each.Source.Width + padding) * (each.Source.Height + padding));
        var widest = pictures.Count == 0 ? 0 : pictures.Max(each => each.Source.Width);
        var rowLength = Math.Clamp((int)Math.Ceiling(Math.Sqrt(area * SquareSlack)), widest, side);

        List<(Sprite Sprite, SKImage Picture, SKRectI Place)> places = [];
        var (x, y, rowHeight, width) = (0, 0, 0, 0);
        foreach (var (sprite, picture, source) in pictures)
        {
            if (x + source.Width > rowLength) (x, y, rowHeight) = (0, y + rowHeight + padding, 0);
            var place = SKRectI.Create(x, y, source.Width, source.Height);
            if (place.Right > side || place.Bottom > side) throw new InvalidOperationException($"The sprites do not fit in {side} pixels.");

            places.Add((sprite, picture, place));
            (x, rowHeight, width) = (place.Right + padding, Math.Max(rowHeight, source.Height), Math.Max(width, place.Right));
        }

        if (places.Count == 0) return;
        using var bitmap = new SKBitmap(width, y + rowHeight);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            foreach (var (sprite, picture, place) in places)
            {
                canvas.DrawImage(picture, sprite.Source(picture), place, SKSamplingOptions.Default);
                packed[sprite] = sprite.InSheet(() => sheet, place);
            }
        }

        bitmap.SetImmutable();
        sheet = SKImage.FromBitmap(bitmap);
        if (card is not null && sheet.ToTextureImage(card, mipmapped: true) is { } texture)
        {
            sheet.Dispose();
            sheet = texture;
        }
    }

    /// <summary>The packed copy of a sprite; one that was not packed stands for itself.</summary>
    public Sprite this[Sprite original] => packed.GetValueOrDefault(original, original);

    /// <summary>Whether the sprite was among those given, packed or not.</summary>
    public bool Covers(Sprite original) => packed.ContainsKey(original) || unpacked.Contains(original);

    public void Dispose()
    {
        foreach (var sprite in packed.Values) sprite.Release();
        sheet?.Dispose();
        sheet = null;
    }
}
