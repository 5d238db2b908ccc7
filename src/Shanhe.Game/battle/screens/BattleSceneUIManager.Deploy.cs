namespace Shanhe.Game.Battle.Screens;

// The deployment: its panel, refreshed at every change on the board, and closed when the battle begins.
public sealed partial class BattleSceneUIManager
{
    public BattleDeployUI? battleDeployUI;

    public void RefreshDeployUI() => OpenSlot(ref battleDeployUI)?.RefreshUI();

    public void RemoveBattleDeployUI() => CloseSlot(ref battleDeployUI);
}
