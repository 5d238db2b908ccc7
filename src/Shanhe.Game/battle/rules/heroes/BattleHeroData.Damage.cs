namespace Shanhe.Game.Battle.Rules.Heroes;

// The numbers of an attack, worked out on the attacker's record. All in single precision, in the written order.
public sealed partial class BattleHeroData
{
    /// <summary>The wind that strengthens nobody.</summary>
    public const string CalmWind = "11310";

    /// <summary>Works out the hits of one attack on each target, critical or not.</summary>
    public void RefreshFireHurtData(IEnumerable<BattleHeroController> targets, BattleSkill? skill, float para, bool isBeatBack)
    {
        fireHurtDatas = [];
        foreach (var target in targets)
        {
            var result = IsBaoji(target, skill);
            fireHurtDatas.Add(new(target, GetHeroHurtData(skill, target, para, isBeatBack, result), result));
        }
    }

    /// <summary>The change of the target's HP. A normal attack is always physical.</summary>
    public int GetHeroHurtData(BattleSkill? skill, BattleHeroController target, float para, bool isBeatBack,
        AttackResult attackResult) =>
        skill is not null
            ? skill.GetSkillHeroHurtData(target, para, attackResult)
            : -(int)GetWugongHurt(target, attackResult, para, isBeatBack);

    public float GetWugongHurt(BattleHeroController target, AttackResult attackResult, float para, bool isBeatBack) =>
        Hurt(GetWugong(), target.battleHeroData.GetWufang(), GetWuliMianShangeRate(target), target, attackResult, para,
            isBeatBack);

    public float GetCegongHurt(BattleHeroController target, AttackResult attackResult, float para, bool isBeatBack) =>
        Hurt(GetCegong(), target.battleHeroData.GetCefang(), GetCelueMianShangeRate(target), target, attackResult, para,
            isBeatBack);

    /// <summary>The damage shown before an attack is confirmed: a plain hit, with the skill's preview factor.</summary>
    public int GetPredictingDamage(BattleHeroController target, BattleSkill? skill, bool isBeatBack)
    {
        if (skill is null) return (int)GetWugongHurt(target, AttackResult.mingzhong, 1, isBeatBack);
        var conf = skill.Conf;
        return conf.type switch
        {
            AttackHurtType.cegong => (int)(GetCegongHurt(target, AttackResult.mingzhong, 1, isBeatBack) * conf.damagePreview),
            AttackHurtType.wugong => (int)(GetWugongHurt(target, AttackResult.mingzhong, 1, isBeatBack) * conf.damagePreview),
            _ => 0,
        };
    }

    /// <summary>What a heal by strategy restores.</summary>
    public int GetAddHp(float para) => (int)(GetCegong() * para);

    private float Hurt(int attack, int defence, float reduction, BattleHeroController target, AttackResult attackResult,
        float para, bool isBeatBack)
    {
        if (para == 0) return 0;
        var defender = target.battleHeroData;
        var d = (GetEffectFromTerrain() * attack - defender.GetEffectFromTerrain() * defence) * GetCountNum(target) * para;
        d *= reduction;
        if (isBeatBack)
        {
            d *= GetFightBackRatio();
            d *= hero.GetAttr(BattleAttr.FanjiRatio);
        }

        d *= GetWeatherDamge();
        d *= GetWindDamge();
        d *= GetAttackResultParam(attackResult);
        d *= GetAttrByPassive(BattleAttr.Attack, target);
        d *= defender.GetAttrByStates(BattleAttr.HitDamageIndex);
        return Math.Max(1, d); // Even against a wall of defence a blow does something.
    }
}
