namespace Shanhe.Game.Battle.Rules.Heroes;

// Committing his action.
public sealed partial class BattleHeroController
{
    /// <summary>
    /// Commits his move and his action. Until exchanges of blows are fought, every action ends as a stand-by does.
    /// </summary>
    public void AttackYes(Action? action)
    {
        ChangeTile();
        MessageCenter.Dispatch(this, "NoHeroInTurn");
        MessageCenter.Dispatch(this, "ClickTile");
        MessageCenter.Dispatch(this, "ClearAllUITile");
        EndRoundAction(action);
    }
}
