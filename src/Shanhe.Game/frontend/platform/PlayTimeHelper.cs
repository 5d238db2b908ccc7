namespace Shanhe.Game.Frontend.Platform;

/// <summary>Asks the play-time service whether the logged-in user may play now, and tells it when play starts and stops.</summary>
public static class PlayTimeHelper
{
    /// <summary>The player may play.</summary>
    public const int Admitted = 500;

    /// <summary>The player closed the service's window.</summary>
    public const int WindowClosed = 9002;

    private const string WindowClosedToast = "关闭窗口";

    private static IPlayTimeService Service => PlatformServices.PlayTime;

    /// <summary>Sets the service up afresh for this login, and starts the check.</summary>
    public static void Init()
    {
        Service.Init(new(AccountLoginHelper.clientID, UseAccountLogin: true, OfferAccountSwitch: false), OnResult);
        Startup();
    }

    public static void Startup()
    {
        if (AccountLoginHelper.currentUser is { } user)
        {
            Service.Startup(user.ObjectId);
            return;
        }

        AccountLoginHelper.LoginEnded();
        DebugLog.LogWarning("There is no account user whose play time could be checked.");
    }

    public static void Exit() => Service.Exit();

    public static void EnterGame() => Service.EnterGame();

    public static void LeaveGame() => Service.LeaveGame();

    /// <summary>Codes other than these two are only logged.</summary>
    public static void OnResult(int code, string message)
    {
        AccountLoginHelper.LoginEnded();
        switch (code)
        {
            case WindowClosed:
                AccountLoginHelper.Logout();
                PopBoxUICanvas.GetInstance.ShowError(WindowClosedToast);
                break;
            case Admitted:
                EnterGame();
                LoginAccountUI.OnLoginSuccess();
                break;
        }

        DebugLog.Log($"code: {code} error Message: {message}");
    }
}
