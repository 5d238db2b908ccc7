using System.Text.Json;
using SkiaSharp;

namespace Shanhe.Engine.Assets;

/// <summary>What the bake recorded of each picture, so that a sprite has a size without its file being read.</summary>
internal sealed class SpriteIndex(AssetStore store)
{
    public const string FileName = "sprites.json";

    private readonly Dictionary<string, JsonElement> entries = Read(store);

    public Sprite? Describe(string file)
    {
        if (!entries.TryGetValue(file, out var entry))
        {
            Log.Error($"{file}: the bake has no record of this picture.");
            return null;
        }

        var (border, pivot) = (entry.GetProperty("border"), entry.GetProperty("pivot"));
        var size = new Vector2(entry.GetProperty("width").GetSingle(), entry.GetProperty("height").GetSingle());
        return new(Path.GetFileNameWithoutExtension(file), size, () => Decode(file))
        {
            Border = new(border[0].GetSingle(), border[1].GetSingle(), border[2].GetSingle(), border[3].GetSingle()),
            Pivot = new(pivot[0].GetSingle(), pivot[1].GetSingle()),
            PixelsPerUnit = entry.GetProperty("unit").GetSingle(),
        };
    }

    private static Dictionary<string, JsonElement> Read(AssetStore store) =>
        store.Has(FileName)
            ? JsonElement.Parse(store.ReadText(FileName)).EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value)
            : [];

    // Runs on worker threads too, and so only reads.
    private SKImage? Decode(string file)
    {
        using var stream = store.Open(file);
        using var bitmap = SKBitmap.Decode(stream) ?? throw new InvalidDataException($"{file}: the picture cannot be decoded.");

        // An immutable bitmap lends the image its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
