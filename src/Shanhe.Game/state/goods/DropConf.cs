namespace Shanhe.Game.State.Goods;

/// <summary>A pool of loot, from which fallen enemies drop goods and the travelling trader draws his stock.</summary>
public sealed class DropConf(TableNode row)
{
    private static readonly LazyTable<DropConf> dropConfs = new("Drop", row => new(row));

    public readonly string id = row["id"].Text();

    // The two lists feed one pool: nothing in either is sure to drop.
    public readonly List<DropEntry> drop = ReadEntries(row["drop"]);
    public readonly List<DropEntry> randomDrop = ReadEntries(row["randomDrop"]);

    public static DropConf? GetDropConf(string? id) => dropConfs.Get(id);

    /// <summary>A new bag with the yield of so many draws. Source and city weight the equipment's prefixes.</summary>
    public static MaterialBag GetDropGoods(int draws, string? dropId, City? city, GoodsResource source)
    {
        MaterialBag loot = new();
        if (draws == 0 || GetDropConf(dropId) is not { } conf) return loot;

        var weights = conf.drop.Concat(conf.randomDrop).ToDictionary(entry => entry, entry => entry.weight);
        if (weights.Count == 0) return loot;

        for (var draw = 0; draw < draws; draw++)
        {
            if (MathUtil.GetRanId(weights) is not { } entry) continue;

            DebugLog.Log($"{entry.id}====={entry.count}");
            if (entry.PickGoods() is { } goodsId) AddLoot(loot, goodsId, entry.count, city, source);
        }

        return loot;
    }

    private static void AddLoot(MaterialBag loot, string goodsId, int count, City? city, GoodsResource source)
    {
        if (Global.GetTypeByID(goodsId) != IDType.Equip)
        {
            loot.Add(goodsId, count);
            return;
        }

        for (var piece = 0; piece < count; piece++)
        {
            if (HeroEquip.CreateNewHeroEquip(source, goodsId, city) is { } equip) loot.Add(equip, 1);
        }
    }

    private static List<DropEntry> ReadEntries(TableNode list) =>
        [.. list.Where(entry => !entry.IsNone).Select(entry => new DropEntry(entry.Split(',')))];
}
