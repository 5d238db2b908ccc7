namespace Shanhe.Game.Battle.Rules.Ai;

/// <summary>
/// What a computer hero has decided: where to walk, whom to strike or cast on, with which skill and at which tile. No
/// target and no skill is a walk that ends the action.
/// </summary>
public readonly record struct AIDecision(
    LogicTile? moveEndTile, BattleHeroController? target, BattleSkill? skill, LogicTile? skillChooseTile)
{
    public bool IsAttack => target is not null || skill is not null;
}
