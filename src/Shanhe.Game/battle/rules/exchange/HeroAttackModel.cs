namespace Shanhe.Game.Battle.Rules.Exchange;

/// <summary>One blow of an exchange: who strikes whom, how hard, and whether it is a counter or a cast.</summary>
public sealed class HeroAttackModel(BattleHeroController hero, BattleHeroController? target, float para, bool isBeat,
    BattleSkill? battleSkill, bool showSkillAnim)
{
    public readonly BattleHeroController hero = hero;
    public readonly BattleHeroController? target = target;

    /// <summary>The damage factor of this blow.</summary>
    public readonly float para = para;

    /// <summary>A counter-attack, which happens only if the striker is able to strike back.</summary>
    public readonly bool isBeat = isBeat;

    /// <summary>Nothing in the rules reads it.</summary>
    public int move;

    /// <summary>The skill cast in this blow; null for a normal strike.</summary>
    public readonly BattleSkill? battleSkill = battleSkill;

    /// <summary>This cast pays the skill's energy and cooldown and shows its banner.</summary>
    public readonly bool showSkillAnim = showSkillAnim;

    public override string ToString() => $"{hero.Owner.Name} -> {target?.Owner.Name} x{para}{(isBeat ? " back" : "")}";
}
