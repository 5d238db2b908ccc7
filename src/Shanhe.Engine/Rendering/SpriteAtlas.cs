using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>Copies of some sprites whose pixels lie side by side in one picture.</summary>
public sealed class SpriteAtlas : IDisposable
{
    private readonly Dictionary<Sprite, Sprite> packed = [];
    private readonly SKBitmap sheet;

    /// <exception cref="InvalidOperationException">The sprites do not fit.</exception>
    public SpriteAtlas(IEnumerable<Sprite> sprites, int side, int padding)
    {
        sheet = new(side, side);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        var (x, y, rowHeight) = (0, 0, 0);
        foreach (var sprite in sprites.Distinct().OrderByDescending(sprite => sprite.Size.Y))
        {
            if (sprite.Decode() is not { } picture) continue;
            if (x + picture.Width > side) (x, y, rowHeight) = (0, y + rowHeight + padding, 0);
            var place = SKRectI.Create(x, y, picture.Width, picture.Height);
            if (place.Right > side || place.Bottom > side) throw new InvalidOperationException($"The sprites do not fit in {side} pixels.");

            canvas.DrawImage(picture, place, SKSamplingOptions.Default);
            packed[sprite] = new(sprite.Name, sprite.Size, () => Cut(place)) { Pivot = sprite.Pivot, PixelsPerUnit = sprite.PixelsPerUnit };
            (x, rowHeight) = (place.Right + padding, Math.Max(rowHeight, picture.Height));
        }

        sheet.SetImmutable();
    }

    /// <summary>The packed copy of a sprite; one that was not packed stands for itself.</summary>
    public Sprite this[Sprite original] => packed.GetValueOrDefault(original, original);

    public void Dispose()
    {
        foreach (var sprite in packed.Values) sprite.Release();
        sheet.Dispose();
    }

    private SKImage Cut(SKRectI place)
    {
        using var window = new SKBitmap();
        sheet.ExtractSubset(window, place);
        return SKImage.FromBitmap(window);
    }
}
