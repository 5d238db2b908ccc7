/*
 * Reports the code given to the constructor on each Startup, before that call returns, through the
 * callback handed to Init. Starts counts the calls, including any made before Init, which report
 * nothing.
 */
using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.Tests.Frontend.Platform;

/// <summary>A play-time service that gives every start the same verdict.</summary>
public sealed class ScriptedPlayTime(int code) : IPlayTimeService
{
    private Action<int, string>? report;

    public int Starts { get; private set; }

    public void Init(PlayTimeSettings settings, Action<int, string> onResult) => report = onResult;

    public void Startup(string userId)
    {
        Starts++;
        report?.Invoke(code, "scripted");
    }

    public void Exit() { }

    public void EnterGame() { }

    public void LeaveGame() { }
}
