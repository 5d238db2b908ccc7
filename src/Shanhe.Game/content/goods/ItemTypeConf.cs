namespace Shanhe.Game.Content.Goods;

/// <summary>The name of a kind of goods. The table maps each id straight to a text key.</summary>
public sealed class ItemTypeConf(TableNode member)
{
    private static readonly LoadAllTable<ItemTypeConf> allItemTypeConfs = new("ItemType", member => new(member));

    public readonly string id = member.Key;
    public readonly string name = member.Localised();

    public static IReadOnlyDictionary<string, ItemTypeConf> GetAllItemType() => allItemTypeConfs.All;
}
