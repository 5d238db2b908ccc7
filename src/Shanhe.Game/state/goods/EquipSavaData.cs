namespace Shanhe.Game.State.Goods;

/// <summary>All that was rolled for one piece of equipment.</summary>
public sealed class EquipSavaData
{
    public string? prefixesID;

    /// <summary>The main attribute's key and its value before the prefix's factor.</summary>
    public KeyValuePair<string, float> attribute;

    /// <summary>Word ids with their percentages. A word may stand more than once.</summary>
    public List<KeyValuePair<string, float>> wordsAttribute = [];

    [NotSaved] public PrefixesConf? prefixesConf;
    public List<HeroFeature> heroFeatures = [];

    /// <summary>The traits themselves are shared: nothing changes one once it is rolled.</summary>
    public EquipSavaData Copy() => new()
    {
        prefixesID = prefixesID,
        attribute = attribute,
        wordsAttribute = [.. wordsAttribute],
        prefixesConf = prefixesConf,
        heroFeatures = [.. heroFeatures],
    };

    public void InitConf()
    {
        prefixesConf = prefixesID is null ? null : Saved.Link(PrefixesConf.GetPrefixesConf(prefixesID), prefixesID);
        foreach (var (word, _) in wordsAttribute) Saved.Link(EquipmentWordsConf.GetEquipmentWordsConf(word), word);
        foreach (var feature in heroFeatures) feature.InitConf();
    }
}
