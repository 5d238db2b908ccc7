namespace Shanhe.Game.Frontend.Platform;

/// <summary>
/// Logs the player in with the account service, then hands the user to the play-time check, which has the last word
/// (<see cref="PlayTimeHelper"/>). The service answers when it will, so one login may still run when the player asks
/// for another.
/// </summary>
public static class AccountLoginHelper
{
    private const string AccountFailed = "Text_AccountFailed";

    // Secrets of the build: never logged.
    public static readonly string clientID = BuildSettings.AccountClientId;
    public static readonly string clientToken = BuildSettings.AccountClientToken;
    public static readonly string serverUrl = BuildSettings.AccountServerUrl;

    static AccountLoginHelper() => Statics.OnReset(() => (currentUser, IsLoginRunning) = (null, false));

    /// <summary>None until a login, and after a log-out. The service keeps its own state, so it may find one unasked.</summary>
    public static AccountUser? currentUser { get; private set; }

    /// <summary>From the service's first question until the play-time check has reported, or the login has failed.</summary>
    public static bool IsLoginRunning { get; private set; }

    private static IAccountService Service => PlatformServices.Account;

    public static void Init() => Service.Init(new(clientID, clientToken, serverUrl, AccountSettings.Mainland));

    /// <summary>Starts a login: the user on the device, or else a new login, then the play-time check.</summary>
    public static void FindCurrentUser()
    {
        IsLoginRunning = true;
        Service.FindCurrentUser(
            user =>
            {
                currentUser = user;
                if (user is null)
                {
                    DebugLog.Log("当前未登录");
                    Login();
                    return;
                }

                DebugLog.Log("已登录" + user.ObjectId);
                PlayTimeHelper.Init();
            },
            fault => Fail($"The account service could not say who is logged in: {fault}", fault));
    }

    public static void Login()
    {
        IsLoginRunning = true;
        Service.Login(
            user =>
            {
                currentUser = user;
                DebugLog.Log("login Success:" + user.ObjectId);
                PlayTimeHelper.Init();
            },
            fault => Fail(fault is AccountException refusal
                ? $"Login Error:{refusal.Code} message:{refusal.Message}"
                : $"Login Error:{fault}", fault));
    }

    /// <summary>The user stays if the service cannot log out.</summary>
    public static void Logout()
    {
        PlayTimeHelper.Exit();
        Service.Logout(
            () => currentUser = null,
            fault => DebugLog.LogError($"The account service could not log out: {fault}"));
    }

    /// <summary>The play-time check has said its word, and another login may start.</summary>
    internal static void LoginEnded() => IsLoginRunning = false;

    /// <summary>A refusal is the player's own doing or the service's word; any other fault is the device's, and is shown.</summary>
    private static void Fail(string report, Exception fault)
    {
        LoginEnded();
        DebugLog.LogError(report);
        if (fault is not AccountException) PopBoxUICanvas.GetInstance.ShowError(AccountFailed);
    }
}
