namespace Shanhe.Game.Battle.Rules.Ranges;

// The heroes a pending cast would reach blink until it is cast or withdrawn.
public sealed partial class BattleMoveController
{
    /// <summary>
    /// Starts or stops the blink of those in the pending cast's area whom the skill is for: of other camps for a skill
    /// against them, else of the caster's own. The caster counts where his chosen move ends, not on the tile he left.
    /// </summary>
    public void ShowSkillFireAnim(bool show, BattleSkill? skill)
    {
        var actor = Grid.battleSceneManager?.currentHero;
        foreach (var tile in skillFireTiles.Concat(skillTreatTiles).ToList())
        {
            var unit = actor is not null && actor.GetLocationTile() == tile ? actor : tile.GetHeroOnTile();
            if (unit is null || (unit == actor && actor.GetLocationTile() != tile)) continue;
            if (!show)
            {
                unit.animManager?.CancelSkillAttacked();
                continue;
            }

            var isOther = actor is not null && unit.CampID != actor.CampID;
            var targets = skill?.Conf.target ?? [];
            if (targets.Contains(OtherCamps) ? isOther : targets.Contains(OwnCamp) && !isOther) unit.animManager?.SkillAttacked();
        }
    }
}
