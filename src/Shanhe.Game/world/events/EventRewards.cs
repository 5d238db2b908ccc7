using System.Globalization;

namespace Shanhe.Game.World.Events;

/// <summary>
/// What an event's reward rows give, taken from the last row to the first: value items straight to the player, goods
/// into a bag of their own, and the battle that a row names, which the event leaves for its end. The record itself is
/// never changed, so every showing of the event grants the same.
/// </summary>
public sealed class EventRewards
{
    /// <summary>The value items granted, for the floating boxes.</summary>
    public readonly OrderedDictionary<string, int> valueItems = [];

    public readonly MaterialBag goods = new();

    /// <summary>The first battle that the rows name, or none.</summary>
    public string? battle;

    public static EventRewards Grant(RandomEventConf conf)
    {
        var rewards = new EventRewards();
        for (var i = conf.rewards.Count - 1; i >= 0; i--) rewards.Take(conf.id, conf.rewards[i]);
        return rewards;
    }

    private void Take(string eventID, string[] row)
    {
        var id = row[0];
        if (ValueItemConf.IsValueItem(id))
        {
            var count = Count(row);
            valueItems[id] = valueItems.GetValueOrDefault(id) + count;
            Grid.userData.AddValueItemByID(id, count);
        }
        else if (RandomEventTargets.IsBattle(id))
        {
            battle ??= id;
        }
        else if (PickGoods(eventID, row) is { } picked)
        {
            goods.Add(picked, Count(row));
        }
    }

    /// <summary>Any item for 102, an equipment piece of a type and quality for 103 to 105, else the prop of that id.</summary>
    private static string? PickGoods(string eventID, string[] row)
    {
        var id = row[0];
        var kind = int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? (GoodsType)number : default;
        List<string> pool = kind switch
        {
            GoodsType.Item => [.. ItemConf.GetAllItemConfs().Keys],
            GoodsType.Weapon or GoodsType.Armor or GoodsType.Treasure =>
                [.. BaseEquipConf.GetBaseEquipConfsByQuality(kind, row.ElementAtOrDefault(2)).Select(equip => equip.id)],
            _ => PropConf.GetPropConf(id) is { } prop ? [prop.id] : [],
        };

        if (pool.Count > 0) return pool[MathUtil.RandInt(0, pool.Count)];
        if (kind is GoodsType.Item or GoodsType.Weapon or GoodsType.Armor or GoodsType.Treasure)
            DebugLog.LogError($"The event {eventID} gives goods of kind {id} that no record has; the row is skipped.");
        return null;
    }

    private static int Count(string[] row) =>
        int.TryParse(row.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out var count) ? count : 0;
}
