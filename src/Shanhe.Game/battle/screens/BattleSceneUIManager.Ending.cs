namespace Shanhe.Game.Battle.Screens;

// The end of the battle: the victory banner, the victory panel and its level-ups, then the loot; or the defeat panel.
public sealed partial class BattleSceneUIManager
{
    public BattleWinAnimationUI? battleWinAnimationui;
    public BattleWinUI? winUI;
    public BattleLostUI? lostUI;
    public BattleLevelUpUI? battleLevelUpUI;

    /// <summary>Whether the victory has begun: it is played once, however often it is announced.</summary>
    private bool victoryBegun;

    public void GameWin()
    {
        if (victoryBegun) return;
        victoryBegun = true;
        OpenSlot(ref battleWinAnimationui, "BattleWinAnimation")?.InitUI(ShowWinUI);
    }

    public void GameLose()
    {
        if (lostUI is null) OpenSlot(ref lostUI);
    }

    /// <summary>The hero's level-up; closing it lets the victory go on.</summary>
    public void ShowBattleLevelUI(MessageData message)
    {
        var done = Callback(message);
        if (SenderHero(message) is not { } hero || OpenSlot(ref battleLevelUpUI) is not { } panel)
        {
            done?.Invoke();
            return;
        }

        panel.Init(hero.battleHeroData.hero, () => CloseSlot(ref battleLevelUpUI), done);
    }

    private void ShowWinUI()
    {
        CloseSlot(ref battleWinAnimationui);
        OpenSlot(ref winUI)?.InitUI(LeaveWinUI);
    }

    private void LeaveWinUI()
    {
        CloseSlot(ref winUI);
        ShowDepositUI();
    }
}
