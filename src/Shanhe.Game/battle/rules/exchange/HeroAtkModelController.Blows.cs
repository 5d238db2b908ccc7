namespace Shanhe.Game.Battle.Rules.Exchange;

// The blows of an exchange, built from the kind of attack: A is the attacker, B the one he strikes.
public sealed partial class HeroAtkModelController
{
    private const float PlainBlow = 1;

    /// <summary>A normal strike, and the counter.</summary>
    public void CommonAttack()
    {
        var struck = GetTarget();
        heroAttackModels = hero is null || struck is null
            ? []
            : [new(hero, struck, PlainBlow, false, null, false), new(struck, hero, PlainBlow, true, null, false)];
        BeginAttack();
    }

    /// <summary>
    /// A cast, by the skill's order of blows. Without an order, a skill that hits only its aim and deals damage is
    /// answered by a counter.
    /// </summary>
    public void SkillAttack()
    {
        var conf = battleSkill!.Conf;
        SkillAttackMode(BlowOrder(conf), conf.atkSort.Key == AttackMode.None ? null : conf.atkSort.Value);
        BeginAttack();
    }

    /// <summary>The skill's order of blows, or the one it takes without an order.</summary>
    public static AttackMode BlowOrder(BattleSkillConf conf) => conf.atkSort.Key != AttackMode.None
        ? conf.atkSort.Key
        : conf.range == ScopeType.move_0 && conf.type != AttackHurtType.none ? AttackMode.AB : AttackMode.A;

    /// <summary>Whether the one struck by the skill answers it with a counter.</summary>
    public static bool IsCountered(BattleSkillConf conf) => BlowOrder(conf) is AttackMode.AB or AttackMode.ABA or AttackMode.BA;

    /// <summary>
    /// Replaces the blows by those of a skill's order. A cast aimed at an empty tile has nobody to answer it, so only
    /// the caster's casts remain.
    /// </summary>
    public void SkillAttackMode(AttackMode attackMode, List<float>? hurts)
    {
        heroAttackModels = [];
        if (hero is not { } a) return;
        var b = GetTarget();
        float Factor(int index) => hurts is not null && index < hurts.Count ? hurts[index] : PlainBlow;
        HeroAttackModel Cast(int index, bool shown) => new(a, b, Factor(index), false, battleSkill, shown);
        HeroAttackModel? Counter(int index) => b is null ? null : new(b, a, Factor(index), true, null, false);
        HeroAttackModel? Strike(int index) => b is null ? null : new(a, b, Factor(index), false, null, false);

        HeroAttackModel?[] blows = attackMode switch
        {
            AttackMode.A => [Cast(0, true)],
            AttackMode.AB => [Cast(0, true), Counter(1)],
            AttackMode.ABA => [Cast(0, true), Counter(1), Strike(2)],
            AttackMode.BA => [Counter(0), Cast(1, true)],
            AttackMode.AAA => [Cast(0, true), Cast(1, false), Cast(2, false)],
            _ => [],
        };
        heroAttackModels = [.. blows.OfType<HeroAttackModel>()];
    }

    /// <summary>A teammate follows up with a normal strike from where he stands, and may be countered.</summary>
    public void TeamAttack(BattleHeroController friend)
    {
        battleSkill = null;
        var struck = GetTarget();
        heroAttackModels = struck is null
            ? []
            : [new(friend, struck, PlainBlow, false, null, false), new(struck, friend, PlainBlow, true, null, false)];
        BeginAttack();
    }
}
