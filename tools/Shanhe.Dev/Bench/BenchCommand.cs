using System.Diagnostics;
using Shanhe.Desktop;
using Shanhe.Game;

namespace Shanhe.Dev.Bench;

/// <summary>Measures the game in the real window, and prints a "name: value unit" line for each reading.</summary>
public static class BenchCommand
{
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>Each begins on a clean game with no scene.</summary>
    private static readonly Func<GameWindow, IEnumerable<Reading>>[] Measurements =
    [
        window => FrameMeter.Measure("sprites", window, SpriteCrowd.Build),
        window => FrameMeter.Measure("tilted", window, TiltedCrowd.Build),
        window => FrameMeter.Measure("map", window, MapView.Build),
        _ => LongGameMeter.Measure(),
        _ => DecisionMeter.Measure(),
    ];

    public static int Run() => GameWindow.Host(window =>
    {
        // The game plays in a folder of its own, so that no player's settings or saves are read or written, and what
        // it logs goes aside, so that the readings stand alone.
        var folder = Directory.CreateTempSubdirectory("shanhe-bench-");
        var setup = window.Setup with { DataFolder = folder.FullName, Log = entry => Console.Error.WriteLine(entry) };
        try
        {
            var start = TimeToTitle(setup, window);
            foreach (var measure in Measurements)
            {
                GameStart.Prepare(setup with { Seed = 0, AudioOutput = null });
                foreach (var reading in measure(window)) Console.WriteLine(reading);
            }

            Console.WriteLine(start);
            Console.WriteLine(PeakMemory());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    });

    /// <summary>From the launch of this process to the title's first frame, so it must be taken before all else.</summary>
    private static Reading TimeToTitle(StageSetup setup, GameWindow window)
    {
        GameStart.Begin(setup);
        window.RunFrame();
        using var process = Process.GetCurrentProcess();
        return new("start", Math.Round((DateTime.Now - process.StartTime).TotalMilliseconds), "ms");
    }

    private static Reading PeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        return new("memory", Math.Round(process.PeakWorkingSet64 / BytesPerMegabyte), "MB");
    }
}
