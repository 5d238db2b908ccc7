namespace Shanhe.Game.Content.Traits;

/// <summary>A trait of a hero, a troop or a piece of equipment. Its "Ratio" values are percentages.</summary>
public sealed class CharacteristicConf(TableNode row)
{
    private static readonly LoadAllTable<CharacteristicConf> allCharacteristicConfs = new("Characteristic", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();

    /// <summary>The effects that each bearer rolls once.</summary>
    public readonly List<AttrValueRange> randEffect = [.. row["randEffect"].Pairs(':').Select(ReadRange)];
    public readonly Dictionary<string, float> effect = row["effect"].Map(value => value.Number(), ':');
    public readonly string type = row["type"].Text();
    public readonly string quality = row["quality"].Text();
    public readonly string? des = row["des"].OptionalLocalised();

    public static CharacteristicConf? GetCharacteristicConf(string? id) => allCharacteristicConfs.Get(id);

    public static IReadOnlyDictionary<string, CharacteristicConf> GetAllCharacteristicConfs() => allCharacteristicConfs.All;

    public Sprite? GetQualityImage() => SpritesDataManager.GetSprite("Icon/CharacteristicQualityIcon/" + quality);

    /// <summary>The description with its numbers filled in, random effects as ranges.</summary>
    public string? GetDesStr() => TraitText.FillRanges(des, RangeOf);

    private static AttrValueRange ReadRange((TableNode Key, TableNode Value) entry)
    {
        var bounds = entry.Value.Split(',');
        return new(entry.Key.Text(), bounds[0].Number(), bounds[1].Number());
    }

    private (float Min, float Max) RangeOf(string key)
    {
        if (effect.TryGetValue(key, out var value)) return (value, 0);
        return randEffect.FindLast(random => random.attrName == key) is { } range ? (range.min, range.max) : (0, 0);
    }
}
