namespace Shanhe.Game.Battle.Rules.Ai;

// Where and at whom a drawn skill is cast.
public sealed partial class BattleHeroAI
{
    /// <summary>The way of aiming that draws a cast among its placements instead of choosing a target.</summary>
    private const string DrawsAPlacement = "B";

    /// <summary>
    /// A cast of the skill among its placements; null when none can be carried out: no target, or no tile to cast from.
    /// </summary>
    private AIDecision? PlanSkill(BattleSkill skill, CastPlacements placements)
    {
        if (skill.Conf.aimode == DrawsAPlacement) return DrawPlacement(skill, placements);
        if (skill.Conf.dist == ScopeType.move_0)
        {
            var here = FindSkillMoveEndTile(skill, hero);
            return here is null ? null : new(here, hero, skill, here);
        }

        List<BattleHeroController> candidates = [.. placements.Values.SelectMany(aims => aims.Keys)
            .Select(aim => aim.GetHero()).OfType<BattleHeroController>().Distinct()];
        var target = skill.Conf.skillTag == BattleSkillConf.SupportTag
            ? FindAuxiliaryTarget(skill, candidates)
            : FindAttackTarget(skill, candidates);
        if (target?.GetLocationTile() is not { } aimed || FindSkillMoveEndTile(skill, target) is not { } end) return null;
        return new(end, target, skill, aimed);
    }

    /// <summary>One tile to cast from, then one aim from there, both at random.</summary>
    private static AIDecision DrawPlacement(BattleSkill skill, CastPlacements placements)
    {
        var (stand, aims) = placements.GetAt(MathUtil.RandInt(0, placements.Count));
        var aim = aims.GetAt(MathUtil.RandInt(0, aims.Count)).Key;
        return new(stand, aim.GetHero(), skill, aim);
    }
}
