using System.Text.Json;
using System.Text.Json.Serialization;

namespace Shanhe.Bake;

/// <summary>Reads and writes the list of baked bitmaps, which is also the bake's memory of what is up to date.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(Dictionary<string, SpriteInfo>))]
internal sealed partial class SpriteIndex : JsonSerializerContext
{
    public const string FileName = "sprites.json";

    public static Dictionary<string, SpriteInfo> Load(string folder)
    {
        try
        {
            var json = File.ReadAllBytes(Path.Combine(folder, FileName));
            return JsonSerializer.Deserialize(json, Default.DictionaryStringSpriteInfo) ?? [];
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            // Missing or cut short: everything is drawn afresh.
            return [];
        }
    }

    public static void Save(string folder, IEnumerable<KeyValuePair<string, SpriteInfo>> sprites)
    {
        var ordered = sprites.OrderBy(sprite => sprite.Key, StringComparer.Ordinal).ToDictionary();
        var json = JsonSerializer.SerializeToUtf8Bytes(ordered, Default.DictionaryStringSpriteInfo);
        var file = Path.Combine(folder, FileName);
        if (!File.Exists(file) || !File.ReadAllBytes(file).SequenceEqual(json)) File.WriteAllBytes(file, json);
    }
}
