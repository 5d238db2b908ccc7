/*
 * Checks the prefixes DebugLog puts on messages and the switches that silence them, by reading
 * what the running player has logged.
 */
namespace Shanhe.Game.Tests.Core.Logging;

public class DebugLogTests
{
    [Fact]
    public void Messages_are_prefixed_by_level_after_one_line_on_the_platform()
    {
        using var game = new Player(new(), Stage.Start);

        DebugLog.Log(12);
        DebugLog.LogWarning(null);

        // The platform line comes before the first message, so the comparison of the rest skips
        // one entry.
        Assert.StartsWith("platform:", game.Logged[0].Message);
        Assert.Equal([new(Severity.Info, "Log : 12"), new(Severity.Warning, "Warning : null")], game.Logged.Skip(1));
        Assert.Contains("Error : lost", Assert.Single(game.CatchErrors(() => DebugLog.LogError("lost"))));
    }

    [Theory]
    [InlineData(OutputTarget.eNone, true)]
    [InlineData(OutputTarget.eConsole, false)]
    public void Switches_silence_a_level_or_the_console(OutputTarget target, bool isOpen)
    {
        using var game = new Player(new(), Stage.Start);
        DebugLog.Init();
        // Clearing after Init removes whatever starting up has logged, so Empty below judges only
        // the two messages that follow.
        game.Logged.Clear();

        DebugLog.SwitchLevel(OutputLevel.eLog, false);
        DebugLog.Log("level off");
        // Either opening eNone or closing eConsole is enough to stop the warning, whose own level
        // is still on.
        DebugLog.SwitchTarget(target, isOpen);
        DebugLog.LogWarning("console off");

        Assert.Empty(game.Logged);
    }
}
