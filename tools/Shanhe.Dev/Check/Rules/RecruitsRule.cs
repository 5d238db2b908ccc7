namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Every hero who can join can be found and won: he sits in a tavern or a story brings him, and what he asks can come
/// true for any player. A level within reach; a friendship, since gifts are sold again and again; prestige and goods that
/// can be had again, since a player spends or throws them away; a side story's step; and a main step that every way
/// through the story passes, unless he joins on the ways that miss it. His fee is paid in goods that can be had again.
/// </summary>
public sealed class RecruitsRule : ContentRule
{
    private const string Passed = "1", Count = "2", Level = "3", Friendship = "5";

    public override void Check()
    {
        var again = GoodsSources.Repeatable();
        var seated = Table("City").SelectMany(city => city["hero"].Split(';')).SelectMany(seats => seats.Split(':').At(1).List()).ToHashSet();
        var brought = StoryGains.Anywhere("MainTask", "SideTask", "ScenarioReward");
        var ways = MainWays();
        var giftsSold = again.Any(IsGift);

        foreach (var hero in Table("Hero").Where(hero => hero.Has("recruit") || hero.Has("cost") || seated.Contains(hero.Key)))
        {
            var isBrought = brought.Contains(StoryGains.Hero + hero.Key);
            if (!seated.Contains(hero.Key))
            {
                if (!isBrought) hero.Report("can join, but sits in no tavern and no story brings him");
                continue;
            }

            foreach (var condition in hero["recruit"].WithoutLineBreaks().Split(';').Where(condition => !condition.IsNone))
            {
                switch (condition.List())
                {
                    case [Passed, var id, ..] when Table("MainTask").Has(id):
                        var missed = ways.Count(way => !way.Contains(StoryGains.Step + id) && !way.Contains(StoryGains.Hero + hero.Key));
                        if (missed > 0) condition.Report($"waits on the main step {id}, which {missed} of the {ways.Count} ways through the story pass by without bringing him");
                        break;
                    case [Passed, var id, ..] when Table("SideTask").Has(id): break;
                    case [Passed or Count, var goods, ..] when !again.Contains(goods):
                        condition.Report($"asks for the goods {goods}, which cannot be had again and again");
                        break;
                    case [Level, var level, ..] when int.TryParse(level, out var least) && least > Global.Config.heroLevelMax:
                        condition.Report($"asks for level {least}, above the highest, {Global.Config.heroLevelMax}");
                        break;
                    case [Friendship, ..] when !giftsSold: condition.Report("asks for a friendship, but no gift is sold"); break;
                }
            }

            foreach (var fee in hero["cost"].Split(';').Select(fee => fee.Split(',').At(0)).Where(fee => !again.Contains(fee.Text())))
            {
                fee.Report($"is a fee in goods \"{fee.Text()}\", which cannot be had again and again");
            }
        }
    }

    private static bool IsGift(string goods) =>
        new[] { "Item", "Prop" }.Select(table => Table(table).Find(goods)).OfType<TableNode>().FirstOrDefault() is { } record
        && Table("ItemSecondType").Find(record["sectype"].Text()) is { } kind && kind["canGive"].Int() != 0;

    /// <summary>What each way through the main story holds at its end, with the steps it passed.</summary>
    private static List<HashSet<string>> MainWays()
    {
        List<HashSet<string>> ways = [];
        var steps = Table("MainTask");
        void Walk(TableNode step, HashSet<string> held)
        {
            var after = StoryGains.Apply(held, step["rewards"].OptionalText());
            after.Add(StoryGains.Step + step.Key);
            var next = StoryWalk.LinksOf(step).Distinct()
                .Where(id => steps.Has(id) && string.CompareOrdinal(id, step.Key) > 0).ToList();
            if (next.Count == 0) ways.Add(after);
            foreach (var id in next) Walk(steps[id], after);
        }

        if (steps.Find(Global.DefaultMainTaskID) is { } first) Walk(first, StoryWalk.NewGame());
        return ways;
    }
}
