namespace Shanhe.Game.Frontend.Platform;

/// <summary>Reports a new game and a continued one. Nothing that goes wrong here goes further than the log.</summary>
public sealed class AnalyticsHelper : Component
{
    public const string channelId = "ANDROID";

    /// <summary>The service's gender "unknown", after male 0 and female 1.</summary>
    private const int UnknownGender = 2;

    private const string UnknownAge = "-1";
    private const string UnknownServer = "unknown";
    private const string RoleName = "player";
    private const int UnknownLevel = -1;

    /// <summary>A secret of the build: never logged.</summary>
    public static readonly string appId = BuildSettings.AnalyticsAppId;

    private static IAnalyticsService Service => PlatformServices.Analytics;

    /// <summary>Nothing calls it: the events do not need it.</summary>
    public static void InitAnalytics() => Try("set-up", () =>
    {
        Service.Init(appId, channelId);
        DebugLog.Log("Analytics are set up.");
    });

    /// <summary>Empty if the service cannot say.</summary>
    public static string GetDeviceId()
    {
        var id = "";
        Try("device id", () => id = Service.GetDeviceId());
        return id;
    }

    public static void GameRegister(string playerid)
    {
        DebugLog.Log("GameRegister:" + playerid);
        Try("register", () => Service.Register(new(playerid, UnknownGender, UnknownAge, UnknownServer, "", RoleName)));
    }

    public static void GameLogin(string playerid)
    {
        DebugLog.Log("GameLogin:" + playerid);
        Try("login", () => Service.Login(new(playerid, UnknownGender, UnknownAge, UnknownServer, UnknownLevel, RoleName)));
    }

    private static void Try(string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception fault)
        {
            DebugLog.LogWarning($"Analytics failed at the {what}: {fault.Message}");
        }
    }
}
