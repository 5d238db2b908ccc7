namespace Shanhe.Dev.Soak;

/// <summary>
/// What a visit to the menu must leave as it found: the party, every piece of goods in the bag or worn by a member, the
/// skills each member owns, the coins and the quests in hand; and, around the menu, the panels on show, the counts of
/// open panels, the map's state and the music to go back to.
/// </summary>
public sealed record MenuLedger(
    string Party, SortedDictionary<string, int> Goods, string Skills, long Coins, string Quests, Surroundings Around)
{
    public static MenuLedger Take() => Take(Surroundings.Take());

    /// <summary>The game now, with what lay around the menu taken before it opened.</summary>
    public static MenuLedger Take(Surroundings around)
    {
        var game = Grid.userData;
        var heroes = game.team.GetAllHeros();
        SortedDictionary<string, int> goods = [];
        var worn = heroes.SelectMany(hero => hero.heroEquips.OfType<BaseGoods>());
        foreach (var stack in game.materialBag.Stacks().Concat(worn)) goods[stack.id] = goods.GetValueOrDefault(stack.id) + stack.num;

        return new(
            string.Join(" ", heroes.Select(hero => hero.heroId).Order()),
            goods,
            string.Join("; ", heroes.OrderBy(hero => hero.heroId).Select(SkillsOf)),
            game.coin,
            QuestsIn(game.task),
            around);
    }

    /// <summary>Each difference from the ledger taken before, in words; none if nothing was lost or duplicated.</summary>
    public List<string> Differences(MenuLedger before)
    {
        List<string> found = [];
        if (Party != before.Party) found.Add($"the party was {before.Party}, is {Party}");
        var ids = Goods.Keys.Union(before.Goods.Keys).Where(id => Goods.GetValueOrDefault(id) != before.Goods.GetValueOrDefault(id));
        found.AddRange(ids.Select(id => $"{id} were {before.Goods.GetValueOrDefault(id)}, are {Goods.GetValueOrDefault(id)}"));
        if (Skills != before.Skills) found.Add($"the skills were {before.Skills}, are {Skills}");
        if (Coins != before.Coins) found.Add($"the coins were {before.Coins}, are {Coins}");
        if (Quests != before.Quests) found.Add($"the quests were {before.Quests}, are {Quests}");
        found.AddRange(Around.Differences(before.Around));
        return found;
    }

    /// <summary>The skills he owns, whether he takes them into battle or not, and none of them twice.</summary>
    private static string SkillsOf(Hero hero) =>
        $"{hero.heroId}: {string.Join(" ", hero.skills.Concat(hero.battleSkills.OfType<HeroSkill>()).Select(skill => skill.id).Order())}";

    private static string QuestsIn(TaskBag task) =>
        $"main {task.mainStory?.id}, side [{string.Join(" ", task.sideStorys.Select(story => story.id).Order())}], "
        + $"commission {task.pubStory?.id}";
}
