namespace Shanhe.Game.Battle.Screens;

// The deployment: its panel, refreshed at every change on the board, and closed when the battle begins.
public sealed partial class BattleSceneUIManager
{
    public BattleDeployUI? battleDeployUI;

    public void RefreshDeployUI() => OpenSlot(ref battleDeployUI)?.RefreshUI();

    public void RemoveBattleDeployUI() => CloseSlot(ref battleDeployUI);

    /// <summary>
    /// The battle has already formed the team and begun. A card shown during the deployment is of the deployment's
    /// kind, so it goes too, and the first card of the battle is pushed afresh.
    /// </summary>
    public void DeployOverBeginRound()
    {
        RemoveBattleDeployUI();
        PopBattleActionUI();
        PopFriendlyUnitUI();
        ShowBattleExplainUI();
    }
}
