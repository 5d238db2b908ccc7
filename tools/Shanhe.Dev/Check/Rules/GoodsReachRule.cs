namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Every piece of goods can be had: sold, dropped or paid again and again, or given by a story, a scenario's talk, an
/// achievement, or the reward or chest of a battle that something starts. A piece that nothing gives is dead weight in the encyclopedia.
/// </summary>
public sealed class GoodsReachRule : ContentRule
{
    private static readonly string[] StoryTables = ["MainTask", "SideTask", "ScenarioReward"];
    private static readonly string[] BagGoods = ["Item", "Prop", .. StoryCodeChecks.EquipmentTables];

    public override void Check()
    {
        var given = Given();
        foreach (var table in BagGoods)
        {
            foreach (var goods in Table(table).Where(goods => !given.Contains(goods.Key)))
            {
                goods.Report("can be had nowhere: no shop, drop, commission, story, achievement, battle or chest gives it");
            }
        }
    }

    private static HashSet<string> Given()
    {
        HashSet<string> given = [.. GoodsSources.Repeatable()];
        given.UnionWith(StoryGains.Anywhere(StoryTables).Where(token => token.StartsWith(StoryGains.Goods, StringComparison.Ordinal))
            .Select(token => token[StoryGains.Goods.Length..]));

        // An achievement writes its rows with ':' inside, as "6:goods:count".
        foreach (var achievement in Table("Achievement"))
        {
            var rows = achievement["reward"].OptionalText()?.Replace(':', ',');
            given.UnionWith(StoryGains.Apply([], rows).Where(token => token.StartsWith(StoryGains.Goods, StringComparison.Ordinal))
                .Select(token => token[StoryGains.Goods.Length..]));
        }

        // A battle's reward is "goods,count;..."; a chest is "x,y;goods,count;...".
        var fought = BattleStarts.Fought();
        foreach (var battle in Table("Combat").Where(battle => fought.Contains(battle.Key)))
        {
            given.UnionWith(battle["reward"].Split(';').Select(reward => reward.Split(',').At(0).Text()));
            given.UnionWith(battle["thinghex"].Split(';').Skip(1).Select(goods => goods.Split(',').At(0).Text()));
        }

        return given;
    }
}
