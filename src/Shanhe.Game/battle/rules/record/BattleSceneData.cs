namespace Shanhe.Game.Battle.Rules.Record;

/// <summary>What one battle records as it goes, for the screens that close it.</summary>
public sealed class BattleSceneData
{
    private const int PlayerTeam = 1;

    /// <summary>The first of the player's team to fell a hero.</summary>
    public BattleHeroController? firstblood;

    /// <summary>The first of the player's team to deal damage.</summary>
    public BattleHeroController? firstHurt;

    /// <summary>The goods won: from the chest, a robbed caravan and fallen enemies.</summary>
    public MaterialBag dropBag = new();

    /// <summary>The battle's talks not yet played, by kind; each row is the talk's conditions and then its id.</summary>
    public Dictionary<string, List<string[]>> battleTalks = [];

    public void AddDrop(IEnumerable<BaseGoods> goods)
    {
        foreach (var each in goods) dropBag.Add(each);
    }

    /// <summary>
    /// Takes the first talk of a kind that the parameters match, so that each is played once. Kinds 1, 4 and 5 need no
    /// match, 3 and 6 name a hero; kind 2, a meeting with the leading hero, is not asked for here.
    /// </summary>
    public string? CheckBattleTalk(string kind, string[]? parameters)
    {
        if (!battleTalks.TryGetValue(kind, out var rows)) return null;
        foreach (var row in rows)
        {
            var talk = kind switch
            {
                "1" or "4" or "5" => row.ElementAtOrDefault(0),
                "3" or "6" when row.ElementAtOrDefault(0) == parameters?.ElementAtOrDefault(0) => row.ElementAtOrDefault(1),
                _ => null,
            };
            if (talk is null) continue;
            rows.Remove(row);
            if (rows.Count == 0) battleTalks.Remove(kind);
            return talk;
        }

        return null;
    }

    public void RecordFirstKill(BattleHeroController hero)
    {
        if (firstblood is null && hero.TeamID == PlayerTeam) firstblood = hero;
    }

    public void RecordHurt(BattleHeroController? hero)
    {
        if (hero is not null && firstHurt is null && hero.TeamID == PlayerTeam) firstHurt = hero;
    }
}
