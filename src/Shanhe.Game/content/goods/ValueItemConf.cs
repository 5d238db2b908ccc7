namespace Shanhe.Game.Content.Goods;

/// <summary>Something counted rather than carried, such as coins or prestige. It has only a name.</summary>
public sealed class ValueItemConf(TableNode row) : BaseGoodsConf(row["id"].Text(), row["name"].Localised())
{
    private static readonly LoadAllTable<ValueItemConf> allValueItemConfs = new("ValueItem", row => new(row));

    public static ValueItemConf? GetValueItemConf(string? id) => allValueItemConfs.Get(id);

    public static bool IsValueItem(string? id) => allValueItemConfs.Has(id);

    /// <summary>The id of a value item.</summary>
    public static string GetTypeStr(ValueItemType type) => type.ToString("D");
}
