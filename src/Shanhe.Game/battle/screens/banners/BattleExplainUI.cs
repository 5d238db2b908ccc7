namespace Shanhe.Game.Battle.Screens.Banners;

/// <summary>
/// The win condition, shown once as the battle begins. It stays for its enter and exit animations, and the first
/// round begins when it has gone.
/// </summary>
public sealed class BattleExplainUI : BasePanel
{
    public Action? callBack;

    public override void Init()
    {
        base.Init();
        UIBag.SetText("Text_Win", Grid.battleSceneManager?.battleSceneData.combatConf?.GetWinDes());
    }

    public override void InitOver()
    {
        base.InitOver();
        callBack?.Invoke();
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        MessageCenter.Dispatch(this, "InfoUIClear");
    }
}
