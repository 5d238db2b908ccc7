namespace Shanhe.Game.Content.Goods;

/// <summary>A word before the name of a piece of equipment, which changes its worth.</summary>
public sealed class PrefixesConf(TableNode row)
{
    private const int CityScales = 4;

    private static readonly LoadAllTable<PrefixesConf> allPrefixesConfs = new("Prefixes", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();

    /// <summary>Attribute key to value. A "Ratio" value is a factor here, not a percentage.</summary>
    public readonly Dictionary<string, float> effect = row["effect"].Map(value => value.Number());

    /// <summary>Its weight in a shop, by the city's scale less one.</summary>
    public readonly float[] cityscale = [.. Enumerable.Range(1, CityScales).Select(scale => row[$"cityscale{scale}"].Number())];

    /// <summary>Added to that weight in a city that makes such equipment.</summary>
    public readonly float productcity = row["productcity"].Number();

    // Its weights in battle loot and in awards.
    public readonly float drop = row["drop"].Number();
    public readonly float reward = row["reward"].Number();

    public static PrefixesConf? GetPrefixesConf(string? id) => allPrefixesConfs.Get(id);

    public static IReadOnlyDictionary<string, PrefixesConf> GetAllPrefixesConfs() => allPrefixesConfs.All;
}
