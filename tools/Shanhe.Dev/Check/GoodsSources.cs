namespace Shanhe.Dev.Check;

/// <summary>
/// Goods that a player can get again and again: what markets, shops and the travelling trader sell, what the foes of
/// battles that are fought drop, and what commissions pay. Goods given once by a story are not among them, since a player may throw them away.
/// </summary>
public static class GoodsSources
{
    private const string PropShop = "11112";
    private const int ShopScales = 4;

    public static HashSet<string> Repeatable()
    {
        HashSet<string> goods = [];
        foreach (var city in JsonDataManager.GetData("City"))
        {
            goods.UnionWith(city["propool"].Split(';').SelectMany(group => group.List()));
            goods.UnionWith(city["product"].List());
        }

        var propShop = JsonDataManager.GetData("Building").Find(PropShop);
        for (var scale = 1; scale <= ShopScales; scale++)
        {
            goods.UnionWith(propShop?[$"cityscale{scale}"].Split(';').Select(entry => entry.Split(',').At(0).Text()) ?? []);
        }

        goods.UnionWith(StoryCodeChecks.EquipmentTables.SelectMany(table => JsonDataManager.GetData(table).AsEnumerable())
            .Where(piece => piece["canSell"].Flag()).Select(piece => piece.Key));
        var drawn = BattleStarts.DropsDrawn(BattleStarts.Fought());
        goods.UnionWith(JsonDataManager.GetData("Drop").Where(drop => drawn.Contains(drop.Key)).SelectMany(drop => drop["drop"]).SelectMany(Dropped));
        goods.UnionWith(JsonDataManager.GetData("HotelTask")
            .SelectMany(task => task["rewards"].Split(';')).Select(reward => reward.Split(',').At(1).Text()));
        goods.Remove("");
        return goods;
    }

    // "goods,count,weight", or "secondType,count,weight,quality" for any goods of that kind and quality.
    private static IEnumerable<string> Dropped(TableNode entry) => entry.List() switch
    {
        [var kind, _, _, var quality, ..] =>
            from table in StoryCodeChecks.GoodsTables
            from goods in JsonDataManager.GetData(table)
            where goods["sectype"].OptionalText() == kind && goods["quality"].OptionalText() == quality
            select goods.Key,
        [var goods, ..] => [goods],
        _ => [],
    };
}
