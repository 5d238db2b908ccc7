namespace Shanhe.Game.Content.Goods;

/// <summary>Goods that are used up on a hero.</summary>
public sealed class PropConf(TableNode row) : BaseGoodsConf(row)
{
    private static readonly LoadAllTable<PropConf> allPropConfs = new("Prop", row => new(row));

    public readonly string? effectdes = row["effectdes"].OptionalLocalised();

    /// <summary>Attribute key or value item id to amount.</summary>
    public readonly Dictionary<string, float> effect = row["effect"].Map(amount => amount.Number(), ':', ',');

    public static PropConf? GetPropConf(string? id) => allPropConfs.Get(id);

    public static IReadOnlyDictionary<string, PropConf> GetAllPropConfs() => allPropConfs.All;

    public static List<PropConf> GetPropConfsByQuality(string? quality) => OfQuality(allPropConfs.Records, quality);
}
