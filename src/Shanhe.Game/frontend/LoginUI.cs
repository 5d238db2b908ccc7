using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.Frontend;

/// <summary>The title menu over the painting: a new game, the newest slot, the slot screen, the settings.</summary>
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

    /// <summary>Continue can be pressed exactly while some slot has a readable header.</summary>
    public void RefreshContinue() => UIBag.Get<Button>("btn_Continue").Interactable = NewestSlot() is not null;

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

    /// <summary>
    /// The slot saved last, the automatic one or one of the player's own; at the same second the automatic one, then
    /// the lowest. Null while no slot has a readable header.
    /// </summary>
    private static int? NewestSlot()
    {
        (int Slot, long Time)? newest = null;
        foreach (var slot in Enumerable.Range(0, SLGameManager.ManualSlots).Prepend(SLGameManager.AutoSlot))
        {
            if (SLGameManager.SavedTime(slot) is { } time && time > (newest?.Time ?? long.MinValue)) newest = (slot, time);
        }

        return newest?.Slot;
    }

    // The slot may have gone since the menu was drawn; a refused load reports itself and sends no event.
    private static void Continue()
    {
        if (NewestSlot() is not { } slot || !Grid.LoginSceneStart(slot)) return;
        AnalyticsHelper.GameLogin(Grid.userData.team.player.UUID);
    }
}
