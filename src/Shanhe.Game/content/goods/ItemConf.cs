/*
 * Loads the "Item" table; the base constructor reads the shared columns and this class adds only
 * resource. BaseGoodsConf.GetBaseGoodsConf sends ids 40001 to 40799 here.
 */
namespace Shanhe.Game.Content.Goods;

/// <summary>Trade goods and materials.</summary>
public sealed class ItemConf(TableNode row) : BaseGoodsConf(row)
{
    private static readonly LoadAllTable<ItemConf> allItemConfs = new("Item", row => new(row));

    public readonly string? resource = row["resource"].OptionalText();

    public static ItemConf? GetItemConf(string? id) => allItemConfs.Get(id);

    public static IReadOnlyDictionary<string, ItemConf> GetAllItemConfs() => allItemConfs.All;

    /// <summary>
    /// A null quality gives every item, in a new list.
    /// </summary>
    public static List<ItemConf> GetItemConfsByQuality(string? quality) => OfQuality(allItemConfs.Records, quality);
}
