namespace Shanhe.Game.Frontend.Platform;

/// <summary>
/// A play-time check that sets no limit: it admits every player and writes to the log when play starts and stops, with
/// how long it lasted. A start before it has been set up has nobody to report to, and only leaves a line in the log.
/// </summary>
public sealed class LocalPlayTimeService(TimeProvider clock) : IPlayTimeService
{
    private const string Admission = "本机游戏不设时限";

    private Action<int, string>? report;
    private DateTimeOffset? playSince;

    public void Init(PlayTimeSettings settings, Action<int, string> onResult) => report = onResult;

    public void Startup(string userId)
    {
        if (report is null) DebugLog.LogWarning("The play-time check was started before it was set up.");
        else report(PlayTimeHelper.Admitted, Admission);
    }

    public void Exit()
    {
        StopClock();
        DebugLog.Log("Play time: the player has logged out.");
    }

    public void EnterGame()
    {
        playSince ??= clock.GetUtcNow();
        DebugLog.Log("Play time: play goes on.");
    }

    public void LeaveGame() => StopClock();

    private void StopClock()
    {
        if (playSince is not { } since) return;
        playSince = null;
        DebugLog.Log($"Play time: play stops after {(clock.GetUtcNow() - since).TotalMinutes:0} min.");
    }
}
