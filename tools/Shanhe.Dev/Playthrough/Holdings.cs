namespace Shanhe.Dev.Playthrough;

/// <summary>
/// What the player keeps, counted: coins, prestige and merit, the goods in the bag, the cards, and the heroes of the
/// party with their levels and traits. A reload at a step must find all of it as it was saved: more would be a reward
/// given twice, less one lost.
/// </summary>
internal static class Holdings
{
    public static Dictionary<string, long> Count()
    {
        var game = Grid.userData;
        var player = game.team.GetPlayer();
        Dictionary<string, long> counts = new()
        {
            ["coins"] = game.coin,
            ["prestige"] = player.prestige,
            ["merit"] = player.merit,
            ["cards"] = game.cards.Count,
        };
        foreach (var goods in game.materialBag.Stacks())
            counts[$"goods {goods.id}"] = counts.GetValueOrDefault($"goods {goods.id}") + goods.num;
        foreach (var hero in game.team.GetAllHeros())
        {
            counts[$"hero {hero.heroId}'s level"] = hero.GetLv();
            counts[$"hero {hero.heroId}'s traits"] = hero.heroFeatures.Count;
        }

        return counts;
    }

    /// <summary>Each count that differs, as "what before → after".</summary>
    public static List<string> Changes(Dictionary<string, long> before, Dictionary<string, long> after) =>
        [.. before.Keys.Union(after.Keys).Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key))
            .Select(key => $"{key} {before.GetValueOrDefault(key)} → {after.GetValueOrDefault(key)}")];
}
