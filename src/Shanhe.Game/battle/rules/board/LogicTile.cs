namespace Shanhe.Game.Battle.Rules.Board;

/// <summary>One square of the battle board. X grows to the east and Y to the north.</summary>
public sealed class LogicTile
{
    public int X;
    public int Y;
    public BattleTerrain terrain = BattleTerrain.None;
    public BattleHeroController? heroOnTile;

    /// <summary>Every obstacle whose area covers the tile, in the order they were placed.</summary>
    public readonly List<BattleBarrier> barrierDetermine = [];

    public void AddBarrierDetermine(BattleBarrier? barrier)
    {
        if (barrier is not null) barrierDetermine.Add(barrier);
    }

    /// <summary>The obstacle's area no longer covers the tile, and the hero standing there loses what it gave him.</summary>
    public void RemoveBarrierDetermine(BattleBarrier barrier)
    {
        barrierDetermine.Remove(barrier);
        if (heroOnTile is { } hero) LoseArea(hero, barrier);
    }

    /// <summary>A hero comes to stand here: each area that acts on his troop gives him its effect and its trigger.</summary>
    public void HeroInTile(BattleHeroController hero)
    {
        var data = hero.battleHeroData;
        foreach (var barrier in barrierDetermine.Where(barrier => barrier.Affects(data.hero.soldier.TypeConf.type)).ToList())
        {
            data.JoinState(barrier.conf.state, BattleStateType.Called, 1, null, null, false);
            data.JoinJudgment(barrier.conf.determine, null, barrier.tile);
        }
    }

    /// <summary>A hero leaves, or falls: he loses what every area here gives, whatever his troop.</summary>
    public void HeroLeaveTile(BattleHeroController hero)
    {
        foreach (var barrier in barrierDetermine.ToList()) LoseArea(hero, barrier);
    }

    private static void LoseArea(BattleHeroController hero, BattleBarrier barrier)
    {
        hero.battleHeroData.ExitState(barrier.conf.state);
        hero.battleHeroData.ExitJudgment(barrier.conf.determine);
    }
}
