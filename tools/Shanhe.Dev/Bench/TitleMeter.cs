using System.Diagnostics;
using Shanhe.Desktop;
using Shanhe.Game;

namespace Shanhe.Dev.Bench;

/// <summary>
/// The title as a returning player meets it, in a process of its own: the time from the launch to the first frame in
/// which the new game button takes a click, and then the processor that the idle title takes, paced as the window
/// paces it, unpaced, and minimised.
/// </summary>
internal static class TitleMeter
{
    public const string Command = "title";

    private const string NewGameButton = "btn_Newgame";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Sampled = TimeSpan.FromSeconds(5);

    /// <summary>Readies a data folder for a returning player, runs the measuring process on it, and passes its readings on.</summary>
    public static List<Reading> Measure(string folder)
    {
        using (var player = new Player(new() { AssetSources = [FolderSource.BesideProgram()], DataFolder = folder }, GameStart.Begin))
        {
            player.Settle();
            Grid.settingData.isLogin = Grid.settingData.loginNotice = true;
            SLGameManager.SaveSetSave();
        }

        return BenchProcess.Run(Command, folder);
    }

    /// <summary>The measuring process itself, in a window of its own.</summary>
    public static int Run(string folder) => GameWindow.Host(window =>
    {
        GameStart.Begin(window.Setup with { DataFolder = folder, Log = entry => Console.Error.WriteLine(entry) });
        var waited = Stopwatch.StartNew();
        do
        {
            window.RunFrame();
            if (waited.Elapsed > Limit) throw new ScriptException("The title's new game button never took a click.");
        }
        while (!IsClickable());

        using (var self = Process.GetCurrentProcess())
        {
            Console.WriteLine(new Reading("start", Math.Round((DateTime.Now - self.StartTime).TotalMilliseconds), "ms"));

            // All threads' processor time until then, which a busy machine lengthens less than the wall time.
            Console.WriteLine(new Reading("start.processor", Math.Round(self.TotalProcessorTime.TotalMilliseconds), "ms"));
        }

        // The game's code, compiled ahead once a second after the window shows, is no part of what the idle title takes.
        window.RunFor(Settling);
        while (CodeWarmUp.Warming is { IsCompleted: false }) window.RunFrame();
        Console.WriteLine(new Reading("idle.paced", Processor(() => window.RunFor(Sampled)), "%"));
        Console.WriteLine(new Reading("idle.unpaced", Processor(() =>
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < Sampled;) window.RunFrame(paced: false);
        }), "%"));
        window.Minimise();
        window.RunFor(Settling);
        Console.WriteLine(new Reading("idle.minimised", Processor(() => window.RunFor(Sampled)), "%"));
    });

    /// <summary>The processor time taken while the action runs, all threads together, in hundredths of the wall time.</summary>
    private static double Processor(Action action)
    {
        using var self = Process.GetCurrentProcess();
        var (wall, before) = (Stopwatch.StartNew(), self.TotalProcessorTime);
        action();
        self.Refresh();
        return Math.Round(100 * (self.TotalProcessorTime - before) / wall.Elapsed, 1);
    }

    private static bool IsClickable() => Stage.Scenes.Roots.SelectMany(root => root.SelfAndDescendants())
        .Any(candidate => candidate.Name == NewGameButton && !candidate.IsDoomed && Aim.Obstacle(candidate, out _) is null);
}
