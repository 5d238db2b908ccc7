using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Skills;

/// <summary>A skill of a hero as it acts in battle: its cooldown, and for a passive skill its modifiers and trigger.</summary>
public sealed partial class BattleSkill
{
    public BattleHeroController hero = null!;
    public HeroSkill skill = null!;

    /// <summary>Turns of cooldown left; 0 is ready.</summary>
    public int curCD;

    public BattleSkillConf Conf => skill.skillConf;

    public void Init(BattleHeroController unit, HeroSkill heroSkill)
    {
        (hero, skill, curCD) = (unit, heroSkill, 0);
        if (Conf.isInitiative == 0) hero.battleHeroData.JoinJudgment(Conf.determine, null, null);
    }

    public bool CanClick() => curCD == 0 && Conf.isInitiative == 1;

    public void ChangeCD(int num) => curCD = Math.Max(0, curCD + num);

    /// <summary>A passive skill's modifier of one name. In an active skill the same keys are the cast's factors.</summary>
    public float GetAttr(string name, BattleHeroController? target)
    {
        var total = MathUtil.AttrInit(name);
        if (!Conf.effect.TryGetValue(name, out var arguments)) return total;
        if (float.TryParse(arguments.FirstOrDefault(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            return MathUtil.AttrUpdate(name, total, value);
        DebugLog.LogError($"Skill {Conf.id} has no number for {name}.");
        return total;
    }
}
