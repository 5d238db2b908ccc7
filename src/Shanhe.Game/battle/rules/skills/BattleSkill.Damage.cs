using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Skills;

// The damage of a cast: each damage key of the skill gives a factor, and each share is truncated by itself.
public sealed partial class BattleSkill
{
    /// <summary>The change of the target's HP, negative for damage; 0 for a skill that deals none.</summary>
    public int GetSkillHeroHurtData(BattleHeroController? target, float para, AttackResult attackResult)
    {
        if (Conf.effectHex != 0 || target is null) return 0;
        var total = 0;
        foreach (var (key, parameters) in Conf.effect)
            total += FireEffectHurtData(key, target, parameters, para, attackResult);
        return total;
    }

    public int FireEffectHurtData(string key, BattleHeroController target, List<string> parameters, float para,
        AttackResult attackResult)
    {
        var factor = DamageFactor(key, target, parameters);
        if (factor == 0) return 0;
        var share = factor * WindInfluenceHurt() * WeatherInfluenceHurt() * para;
        var caster = hero.battleHeroData;
        return Conf.type switch
        {
            AttackHurtType.cegong => -(int)caster.GetCegongHurt(target, attackResult, share, false),
            AttackHurtType.wugong => -(int)caster.GetWugongHurt(target, attackResult, share, false),
            _ => 0,
        };
    }

    /// <summary>How the day's wind bears on skills of this tag.</summary>
    public float WindInfluenceHurt() =>
        WindConf.GetWindConf(Timer?.windID)?.effect.GetValueOrDefault(Conf.skillTag, 1) ?? 1;

    public float WeatherInfluenceHurt() =>
        WeatherConf.GetWeather(Timer?.weatherID)?.effect.GetValueOrDefault(Conf.skillTag, 1) ?? 1;

    // Outside a game, as in a test of the rules, the day is calm and clear.
    private static Timer? Timer => Grid.HasGame ? Grid.userData.timer : null;

    public float JudgeEnemyIsSurroundOrClip(BattleHeroController target, float success, float failure) =>
        target.battleHeroData is { isSurround: true } or { isPincer: true } ? success : failure;

    /// <summary>The fuller the target's HP above the mark, the harder the blow.</summary>
    public float EnemyMoreHPHigherDamage(float hpPre, float unused, BattleHeroController target)
    {
        var data = target.battleHeroData;
        var share = (float)data.CurHp / data.MaxHp;
        var factor = share > hpPre ? share - hpPre + 1 : 1;
        DebugLog.Log("敌人血量" + data.CurHp + ",敌人最高血量" + data.MaxHp + ",hurtRadio" + factor);
        return factor;
    }

    private float DamageFactor(string key, BattleHeroController target, List<string> parameters) => key switch
    {
        SkillKey.AttackRatio => Number(parameters, 0),
        SkillKey.JudgeEnemyIsSurround => target.battleHeroData.isSurround ? Number(parameters, 0) : Number(parameters, 1),
        SkillKey.JudgeEnemyIsSurroundOrClip => JudgeEnemyIsSurroundOrClip(target, Number(parameters, 0), Number(parameters, 1)),
        SkillKey.EnemyMoreHPHigherDamage => EnemyMoreHPHigherDamage(Number(parameters, 0), Number(parameters, 1), target),
        SkillKey.PassEnemy => PassEnemyData(target, (int)Number(parameters, 0), Number(parameters, 1), Number(parameters, 2)),
        SkillKey.RepelEnemyBack =>
            RepelEnemyBackData(target, (int)Number(parameters, 0), Number(parameters, 1), Number(parameters, 2)),
        SkillKey.DragEnemyBack => DragEnemyBackData(target, (int)Number(parameters, 0), Number(parameters, 1), Number(parameters, 2)),
        SkillKey.TeammateAttak => TeammatesFollow(parameters),
        _ => 0,
    };

    // Teammates follow up on the blow; it deals nothing itself.
    private float TeammatesFollow(List<string> parameters)
    {
        MessageCenter.Dispatch(hero, "TeammateAttak", parameters.FirstOrDefault());
        return 0;
    }

    private float Number(List<string> parameters, int index)
    {
        var text = parameters.ElementAtOrDefault(index);
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        DebugLog.LogError($"Skill {Conf.id} lacks a number at place {index + 1}.");
        return 0;
    }
}
