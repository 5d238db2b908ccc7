namespace Shanhe.Game.Frontend.Platform;

/// <summary>
/// The services outside the game. Every run starts with the local ones, which keep what they need in the data folder
/// and send nothing anywhere; a host or a test may put others in their place.
/// </summary>
public static class PlatformServices
{
    static PlatformServices()
    {
        UseLocal();
        Statics.OnReset(UseLocal);
    }

    public static IAccountService Account { get; private set; } = null!;
    public static IPlayTimeService PlayTime { get; private set; } = null!;
    public static IAnalyticsService Analytics { get; private set; } = null!;
    public static IShareService Share { get; private set; } = null!;

    /// <summary>Replaces the services given, for the rest of the run.</summary>
    public static void Use(
        IAccountService? account = null, IPlayTimeService? playTime = null, IAnalyticsService? analytics = null,
        IShareService? share = null)
    {
        Account = account ?? Account;
        PlayTime = playTime ?? PlayTime;
        Analytics = analytics ?? Analytics;
        Share = share ?? Share;
    }

    private static void UseLocal()
    {
        var (folder, clock) = (Stage.DataFolder, Stage.Clock);
        Account = new LocalAccountService(folder, clock);
        PlayTime = new LocalPlayTimeService(clock);
        Analytics = new LocalAnalyticsService(folder, clock);
        Share = new LocalShareService();
    }
}
