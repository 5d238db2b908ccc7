using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.Frontend;

/// <summary>The title menu over the painting: a new game, the automatic slot, the slot screen, the settings.</summary>
public sealed class LoginUI : BasePanel
{
    private const string Notice = "Text_DemoNotice";
    private const string LoggedOutToast = "退出登陆";

    private static readonly string[] BoundByInit =
        ["btn_Continue", "btn_Back", "btn_Setting", "btn_Newgame", "btn_Load", "btn_Announcement"];

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("btn_Share", () => MessageCenter.Dispatch(this, "ShowShare"));
    }

    public void InitUI(Action? newGame, Action? LoadAction, Action? setAction)
    {
        UIBag.OnClick("btn_Newgame", newGame);
        UIBag.OnClick("btn_Continue", Continue);
        UIBag.OnClick("btn_Load", LoadAction);
        UIBag.OnClick("btn_Setting", setAction);
        UIBag.OnClick("btn_Announcement", () => PopBoxUICanvas.GetInstance.ShowAnnouncementUI(Notice));
        UIBag.OnClick("btn_Back", Logout);
        RefreshContinue();
    }

    /// <summary>Continue can be pressed exactly while the automatic slot has a header.</summary>
    public void RefreshContinue() => UIBag.Get<Button>("btn_Continue").Interactable = HasAutoSave();

    public void Logout()
    {
        PlayTimeHelper.Exit();
        Grid.settingData.isLogin = false;
        SLGameManager.SaveSetSave();
        AccountLoginHelper.Logout();
        MessageCenter.Dispatch(this, "RefreshLoginUI");
        PopBoxUICanvas.GetInstance.ShowError(LoggedOutToast);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        foreach (var button in BoundByInit) UIBag.OnClick(button, null);
    }

    private static bool HasAutoSave() => SLGameManager.GetDataLoadMiniSave(SLGameManager.AutoSlot) is not null;

    // The slot may have gone since the menu was drawn; a refused load reports itself and sends no event.
    private static void Continue()
    {
        if (!HasAutoSave() || !Grid.LoginSceneStart(SLGameManager.AutoSlot)) return;
        AnalyticsHelper.GameLogin(Grid.userData.team.player.UUID);
    }
}
