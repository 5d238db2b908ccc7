/*
 * Reads the "Shop" table into records found by id, each holding one shop's price figures, its
 * stock and two optional lists.
 */
namespace Shanhe.Game.Content.Goods;

/// <summary>A shop with a fixed stock.</summary>
public sealed class ShopConf(TableNode row)
{
    private static readonly LazyTable<ShopConf> shopConfs = new("Shop", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly int type = row["type"].Int();
    public readonly float buyPrices = row["buyPrices"].Number();
    public readonly float sellPrices = row["sellPrices"].Number();
    /// <summary>
    /// Goods id to count.
    /// </summary>
    public readonly Dictionary<string, int> goods = row["goods"].Map(count => count.Int());
    /// <summary>
    /// This and randomchat can be null, so check them before looping.
    /// </summary>
    public readonly List<string>? constraintnpc = row["constraintnpc"].ListOrNone();
    public readonly List<string>? randomchat = row["randomchat"].ListOrNone();

    public static ShopConf? GetShopConf(string? id) => shopConfs.Get(id);
}
