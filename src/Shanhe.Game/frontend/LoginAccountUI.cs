using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.Frontend;

/// <summary>
/// The way in, for a player who has not entered on this device. The first button and the parts of the picture beside it
/// admit at once; the account button logs in with the account service and its play-time check.
/// </summary>
public sealed class LoginAccountUI : BasePanel
{
    private const string AccountButton = "btn_5";
    private const string LoggedInToast = "登陆成功！";

    private static readonly string[] PlainEntries = ["btn_1", "btn_2", "btn_3", "btn_4"];

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        foreach (var entry in PlainEntries) UIBag.OnClick(entry, OnLoginSuccess);
        UIBag.OnClick(AccountButton, OnLoginPlatform);
    }

    /// <summary>Returns at once; the play-time check answers later. A press while a login runs is not another login.</summary>
    public void OnLoginPlatform()
    {
        if (AccountLoginHelper.IsLoginRunning) return;
        AccountLoginHelper.Init();
        AccountLoginHelper.FindCurrentUser();
    }

    /// <summary>Lets the player in, and remembers it on the device, so that the next start goes straight to the title menu.</summary>
    public static void OnLoginSuccess()
    {
        var settings = Grid.settingData;
        if (!settings.loginNotice)
        {
            settings.loginNotice = true;
            PopBoxUICanvas.GetInstance.ShowAnnouncementUI("Text_DemoNotice");
        }

        settings.isLogin = true;
        SLGameManager.SaveSetSave();
        Grid.Announce("RefreshLoginUI");
        PopBoxUICanvas.GetInstance.ShowError(LoggedInToast);
    }
}
