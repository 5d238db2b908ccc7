namespace Shanhe.Game.Battle.Rules.Ai;

// Whom he strikes, and whom he helps.
public sealed partial class BattleHeroAI
{
    /// <summary>At or below this share of his HP a candidate counts as weakened.</summary>
    private const float WeakenedShare = 0.2f;

    private const int WeakenedWeight = 2000, HealthyWeight = 16;
    private const int CounteredWeight = 400, EvenWeight = 3, CounteringWeight = 1;

    /// <summary>The most a cleansing could count; each effect a hero holds makes him more in need of it.</summary>
    private const int CleansingScore = 100;

    /// <summary>The living enemies that a normal attack could reach this turn, from some tile of his move range.</summary>
    public List<BattleHeroController> GetPTAttack() =>
        [.. hero.GetAllEnemyHeroes().Where(enemy => enemy.tile is { canAttackFromTiles.Count: > 0 })];

    /// <summary>
    /// The hero to strike among candidates: a taunter always, else one drawn by weight, where a weakened hero weighs far
    /// more, as does one who could reach his side's goal in his next move, and one whom his troop counters more than others.
    /// </summary>
    public BattleHeroController? FindAttackTarget(BattleSkill? battleSkill, List<BattleHeroController> enemyHeroesCanAttack)
    {
        if (hero.battleHeroData.FindTarget() is { } taunter) return taunter;
        if (enemyHeroesCanAttack.Count == 0) return null;
        return MathUtil.GetRanId(enemyHeroesCanAttack.Select(enemy => new KeyValuePair<BattleHeroController, int>(
            enemy, HealthWeight(enemy) + RestraintWeight(enemy) + BreachWeight(enemy))).ToList());
    }

    /// <summary>
    /// The hero a support skill helps most: the one with the most effects to cleanse, the least HP or the least energy,
    /// by what the skill does; the first of equals.
    /// </summary>
    public BattleHeroController? FindAuxiliaryTarget(BattleSkill battleSkill, List<BattleHeroController> CanAuxiliaryHeros)
    {
        var effect = battleSkill.Conf.effect;
        Func<BattleHeroData, int>? score =
            effect.ContainsKey(BattleSkill.ExitAllState) ? data => CleansingScore - data.states.Count
            : effect.ContainsKey(BattleSkill.RecoverHp) ? data => data.CurHp
            : effect.ContainsKey(BattleSkill.RecoverEnergy) ? data => data.energyNum
            : null;
        if (score is null) return null;
        BattleHeroController? best = null;
        foreach (var candidate in CanAuxiliaryHeros)
        {
            if (best is null || score(candidate.battleHeroData) < score(best.battleHeroData)) best = candidate;
        }

        return best;
    }

    private static int HealthWeight(BattleHeroController enemy)
    {
        var data = enemy.battleHeroData;
        return (float)data.CurHp / data.MaxHp <= WeakenedShare ? WeakenedWeight : HealthyWeight;
    }

    private int RestraintWeight(BattleHeroController enemy) => hero.battleHeroData.GetCountNum(enemy) switch
    {
        > 1 => CounteredWeight,
        1 => EvenWeight,
        _ => CounteringWeight,
    };
}
