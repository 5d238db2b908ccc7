namespace Shanhe.Dev.Check;

/// <summary>
/// What reward lists give that a later step can wait on: a hero in the team, a figure on the map, goods in the bag. Each
/// is a token such as "hero:1101". A scenario or a talk with choices gives only what every one of its branches gives.
/// </summary>
public static class StoryGains
{
    public const string Hero = "hero:";
    public const string Figure = "figure:";
    public const string Goods = "goods:";

    /// <summary>A step passed: only a walk that follows one way through a story keeps these.</summary>
    public const string Step = "step:";

    /// <summary>A battle fought, whichever.</summary>
    public const string Battle = "battle";

    private const string ScenarioCode = "1";
    private const string HeroCode = "2";
    private const string PlaceCode = "3";
    private const string BattleCode = "5";
    private const string GiveCode = "6";
    private const string RemoveCode = "7";
    private const string HeroFriendliness = "6105";

    /// <summary>The holdings changed by one reward list, in its order.</summary>
    public static HashSet<string> Apply(IEnumerable<string> held, string? rewards)
    {
        HashSet<string> after = [.. held];
        foreach (var reward in RowsOf(rewards))
        {
            switch (reward)
            {
                case [HeroCode, var hero, ..]: Joins(after, hero, reward.Length < 3 || reward[2] == "1"); break;
                case [PlaceCode, var figure, ..]: after.Add(Figure + figure); break;
                case [RemoveCode, var figure, ..]: after.Remove(Figure + figure); break;
                case [GiveCode, var goods, var amount, ..] when goods != HeroFriendliness && float.TryParse(amount, out var count) && count > 0:
                    after.Add(Goods + goods);
                    break;
                case [BattleCode, ..]: after.Add(Battle); break;
                case [ScenarioCode, var scenario, ..]: after.UnionWith(OfScenario(scenario, [])); break;
            }
        }

        return after;
    }

    // "2,hero" or "2,hero,1" brings a hero; any other count sends him away.
    private static void Joins(HashSet<string> held, string hero, bool joins)
    {
        if (joins) held.Add(Hero + hero);
        else held.Remove(Hero + hero);
    }

    /// <summary>Every token that any reward list of these tables gives, wherever it stands.</summary>
    public static HashSet<string> Anywhere(params string[] tables) =>
    [
        .. tables.SelectMany(table => JsonDataManager.GetData(table).AsEnumerable())
            .SelectMany(row => Apply([], row["rewards"].OptionalText())),
    ];

    /// <summary>What playing a scenario to its end gives on every branch. A branch that loops back gives nothing more.</summary>
    public static HashSet<string> OfScenario(string id, HashSet<string> playing)
    {
        if (JsonDataManager.GetData("Scenario").Find(id) is not { } scenario || playing.Contains("scenario " + id)) return [];
        playing = [.. playing, "scenario " + id];
        HashSet<string> gained = [];
        foreach (var command in scenario["action"].SelectMany(step => step.Split(';')).Select(command => command.List()))
        {
            switch (command)
            {
                case ["2", var talk, ..]: gained.UnionWith(OfTalk(talk, playing)); break;

                // The chosen scenario takes over, so nothing after the choice plays.
                case ["4", .. var choices]: return [.. gained, .. StoryWalk.Common(choices.Select(choice => OfScenario(Target(choice), playing))) ?? []];
            }
        }

        var next = scenario["nextScen"].TextOrNone();
        return next is null ? gained : [.. gained, .. OfScenario(next, playing)];
    }

    /// <summary>What a talk of a scenario gives with the talks and scenarios that its choices lead to, on every branch.</summary>
    private static HashSet<string> OfTalk(string id, HashSet<string> playing)
    {
        if (JsonDataManager.GetData("ScenarioReward").Find(id) is not { } talk || playing.Contains("talk " + id)) return [];
        playing = [.. playing, "talk " + id];
        var own = Apply([], talk["rewards"].OptionalText());
        var branches = talk["action"].WithoutLineBreaks().Rows(2).SelectMany(entry => entry.Skip(1).Select(choice =>
            entry[0].Text() == "3"
                ? [.. own, .. Target(choice.Text()) is var next && next == TableNode.NoneMarker ? [] : OfTalk(next, playing)]
                : OfScenario(Target(choice.Text()), playing))).ToList();
        return StoryWalk.Common(branches) ?? own;
    }

    private static string Target(string choice) => choice.Split(':') is [_, var target] ? target : "";

    private static IEnumerable<string[]> RowsOf(string? rewards) =>
        rewards is null or TableNode.NoneMarker ? [] : rewards.Split(';').Select(row => row.Trim().Split(','));
}
