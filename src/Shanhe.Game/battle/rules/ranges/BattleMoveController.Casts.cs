namespace Shanhe.Game.Battle.Rules.Ranges;

// Every way a skill could be cast this turn, as the computer weighs them.
public sealed partial class BattleMoveController
{
    /// <summary>The way of aiming by which the computer measures a skill's area by its effect range.</summary>
    private const string AimsByEffectRange = "F";

    /// <summary>
    /// For each tile of his move range where he may stop, the tiles he could aim the skill at from there, with the heroes
    /// the cast would do good on; kept only where at least <paramref name="minHero"/> of them are reached.
    /// </summary>
    public CastPlacements FindSkillAttackTiles(BattleHeroController hero, BattleSkill skill, int minHero)
    {
        var reach = hero.battleHeroData.GetDist(skill);
        var area = skill.Conf.aimode == AimsByEffectRange ? skill.Conf.effectRange : skill.Conf.range;
        CastPlacements placements = [];
        foreach (var stand in moveRangeTiles)
        {
            if (!stand.IsCanEnter() || (stand.heroOnTile is { } other && other != hero)) continue;
            CastAims aims = [];
            foreach (var aim in GetTilesFromOneTile(null, stand, reach))
            {
                if (aims.ContainsKey(aim) || !MayAimAt(hero, skill, stand, aim)) continue;
                var reached = skill.GetSkillFireHeros(GetTilesFromOneTile(stand, aim, area), stand);
                reached.RemoveAll(target => !skill.AICanUseInHero(target));
                if (reached.Count >= minHero) aims[aim] = reached;
            }

            if (aims.Count > 0) placements[stand] = aims;
        }

        return placements;
    }

    /// <summary>
    /// An aim needs a hero of a side the skill is for; the caster counts only where he stands now. An empty aim, for a
    /// skill that allows one, is judged by its area alone.
    /// </summary>
    private bool MayAimAt(BattleHeroController hero, BattleSkill skill, LogicTile stand, LogicTile aim)
    {
        var standing = aim.heroOnTile;
        var allowsEmpty = skill.Conf.emptyTarget == AimsAtEmptyTiles;
        if (standing is null) return allowsEmpty;
        if (!allowsEmpty && standing == hero && stand != hero.GetLocationTile()) return false;
        var isOther = standing.CampID != hero.CampID;
        return (isOther && skill.Conf.target.Contains(OtherCamps)) || (!isOther && skill.Conf.target.Contains(OwnCamp));
    }
}
