using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Heroes;

// His values in battle: the hero's own, scaled by status effects and passive skills.
public sealed partial class BattleHeroData
{
    /// <summary>The share of morale that a pincer, and again a surround, takes away.</summary>
    private const float FlankedMoraleLoss = 0.25f;

    public int GetWugong() => Scaled(BattleAttr.WuGongRatio, hero.GetWugong());
    public int GetWufang() => Scaled(BattleAttr.WuFangRatio, hero.GetWufang());
    public int GetCegong() => Scaled(BattleAttr.CeGongRatio, hero.GetCegong());
    public int GetCefang() => Scaled(BattleAttr.CeFangRatio, hero.GetCefang());

    /// <summary>Morale, lowered by a pincer and by a surround, one after the other.</summary>
    public int GetShiqi()
    {
        var morale = hero.GetShiqi();
        if (isPincer) morale -= (int)(morale * FlankedMoraleLoss);
        if (isSurround) morale -= (int)(morale * FlankedMoraleLoss);
        return Scaled(BattleAttr.ShiQiRatio, morale);
    }

    /// <summary>The factor of his troop against the target's. Only an advantage is strengthened.</summary>
    public float GetCountNum(BattleHeroController target)
    {
        var targetType = target.battleHeroData.hero.soldier.TypeConf.type;
        var factor = CounterConf.GetSoldierTypeCounter(hero.soldier.TypeConf.type, targetType);
        return factor > 1 ? factor * hero.GetAttr(BattleAttr.SoliderDamgeRatio) : factor;
    }

    /// <summary>The shape that a skill, or without one the normal attack, reaches, widened by status effects.</summary>
    public ScopeType GetDist(BattleSkill? skill)
    {
        var shape = skill?.skill.skillConf.dist ?? hero.soldier.TypeConf.attackdist;
        var widening = 0f;
        foreach (var state in states.Values) widening += state.GetAttrByState(BattleStateKey.AtkRange);
        return shape + (int)widening;
    }

    public int GetMovePower() => GetBattleOverMove() is not 0 and var afterAttack ? afterAttack : movePower;

    /// <summary>The move granted after an attack by the first effect that grants one; 0 for none.</summary>
    public int GetBattleOverMove()
    {
        foreach (var state in states.Values)
        {
            var move = (int)state.GetAttrByState(BattleStateKey.BattleOverMove);
            if (move > 0) return move;
        }

        return 0;
    }

    /// <summary>The hero whom a taunt makes him attack; null when he is free.</summary>
    public BattleHeroController? FindTarget()
    {
        foreach (var state in states.Values)
        {
            if (state.GetAtackTarget() is { } taunter) return taunter;
        }

        return null;
    }

    public bool IsCanSkill() => !AnyForbids(BattleStateKey.NoCanSkill);

    /// <summary>Whether he may counter-attack.</summary>
    public bool GetIsBeatFight() => !AnyForbids(BattleStateKey.NoBeatFight);

    /// <summary>Whether another hero may stand in for him as his guardian.</summary>
    public bool GetIsGuard()
    {
        foreach (var state in states.Values)
        {
            var value = state.GetAttrByState(BattleStateKey.NoGuard);
            DebugLog.Log("noGuard:" + value.ToString(CultureInfo.InvariantCulture));
            if (value == 1) return false;
        }

        return true;
    }

    public float GetAttrByStates(string name)
    {
        var total = MathUtil.AttrInit(name);
        foreach (var state in states.Values) total = MathUtil.AttrUpdate(name, total, state.GetAttrByState(name));
        return total;
    }

    /// <summary>What his passive skills add; active skills name their own cast's factors with the same keys.</summary>
    public float GetAttrByPassive(string name, BattleHeroController? target)
    {
        var total = MathUtil.AttrInit(name);
        foreach (var skill in skills.Where(skill => skill.skill.skillConf.isInitiative == 0))
            total = MathUtil.AttrUpdate(name, total, skill.GetAttr(name, target));
        return total;
    }

    private bool AnyForbids(string key) => states.Values.Any(state => state.GetAttrByState(key) == 1);

    private int Scaled(string ratioName, int value) =>
        (int)(GetAttrByStates(ratioName) * GetAttrByPassive(ratioName, null) * value);
}
