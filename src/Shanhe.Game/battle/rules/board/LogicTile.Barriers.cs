namespace Shanhe.Game.Battle.Rules.Board;

// The obstacle on a tile, and the areas of obstacles that cover it: what a hero standing here holds because of them.
public sealed partial class LogicTile
{
    /// <summary>Puts an obstacle here, or with none takes it away; the old one's area goes with it.</summary>
    public void SetBarrier(BattleBarrierType type)
    {
        if (type == battleBarrier) return;
        barrier?.Exit();
        battleBarrier = type;
        barrier = type == BattleBarrierType.None ? null : BattleBarrier.Place(type, this);
    }

    public BattleBarrierType GetBarrier() => battleBarrier;

    public BarrierConf? GetBarrierConf() => barrier?.conf;

    /// <summary>An obstacle without a record is logged when it is placed, and keeps nobody out.</summary>
    public bool BarrierIsEnter() => battleBarrier == BattleBarrierType.None || GetBarrierConf()?.enter != 0;

    public void AddBarrierDetermine(BattleBarrier? obstacle)
    {
        if (obstacle is not null) barrierDetermine.Add(obstacle);
    }

    /// <summary>
    /// The area no longer covers this cell. Whoever stands here loses what it gave: the hero registered here and the
    /// acting hero whose chosen move ends here, who received it on arriving.
    /// </summary>
    public void RemoveBarrierDetermine(BattleBarrier obstacle)
    {
        barrierDetermine.Remove(obstacle);
        foreach (var hero in StandingHeroes()) Lose(hero, obstacle);
    }

    /// <summary>A hero comes to stand here, and takes what the areas give his kind of troop.</summary>
    public void HeroInTile(BattleHeroController hero)
    {
        foreach (var obstacle in barrierDetermine.ToList())
        {
            if (!obstacle.Affects(hero.battleHeroData.hero.soldier.TypeConf.type)) continue;
            hero.battleHeroData.JoinState(obstacle.conf.state, BattleStateType.Called, 1, null, null, false);
            hero.battleHeroData.JoinJudgment(obstacle.conf.determine, null, obstacle.tile);
        }
    }

    /// <summary>A hero leaves or falls here, and loses what the areas gave, whatever his troop.</summary>
    public void HeroLeaveTile(BattleHeroController hero)
    {
        foreach (var obstacle in barrierDetermine.ToList()) Lose(hero, obstacle);
    }

    private IEnumerable<BattleHeroController> StandingHeroes()
    {
        if (heroOnTile is { } registered) yield return registered;
        if (CurrentHero is { } current && current != heroOnTile && current.endTile == this) yield return current;
    }

    private static void Lose(BattleHeroController hero, BattleBarrier obstacle)
    {
        hero.battleHeroData.ExitState(obstacle.conf.state);
        hero.battleHeroData.ExitJudgment(obstacle.conf.determine);
    }
}
