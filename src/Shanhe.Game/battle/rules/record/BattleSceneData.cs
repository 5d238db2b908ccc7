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

    public void AddDrop(IEnumerable<BaseGoods> goods)
    {
        foreach (var each in goods) dropBag.Add(each);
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
