using System.Diagnostics;
using Shanhe.Desktop;
using Shanhe.Game;

namespace Shanhe.Dev.Bench;

/// <summary>Measures the game in the real window, and prints a "name: value unit" line for each reading.</summary>
public static class BenchCommand
{
    private const double BytesPerMegabyte = 1 << 20;
    private const string Yardstick = "sprites";

    /// <summary>The game's own busiest views, each set against the yardstick's frame of the same run.</summary>
    private static readonly string[] Compared = ["map", "battle", "menu"];

    /// <summary>Each begins on a clean game with no scene.</summary>
    private static readonly Func<GameWindow, IEnumerable<Reading>>[] Measurements =
    [
        window => FrameMeter.Measure(Yardstick, window, SpriteCrowd.Build),
        window => FrameMeter.Measure("tilted", window, TiltedCrowd.Build),
        window => FrameMeter.Measure("map", window, MapView.Build),
        window => FrameMeter.Measure("battle", window, BattleView.Build),
        window => FrameMeter.Measure("menu", window, MenuView.Build),
        PanelMeter.Measure,
        LoadMeter.Measure,
        _ => LongGameMeter.Measure(),
        _ => DecisionMeter.Measure(),
    ];

    public static int Run(string[] arguments) => arguments switch
    {
        [TitleMeter.Command, var folder] => TitleMeter.Run(folder),
        [MemoryMeter.Command] => MemoryMeter.Run(),
        _ => Run(),
    };

    // The game plays in a folder of its own, so that no player's settings or saves are read or written, and what it
    // logs goes aside, so that the readings stand alone.
    private static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("shanhe-bench-");
        try
        {
            // These run in processes of their own, while no other window of the bench is open.
            var apart = TitleMeter.Measure(Path.Combine(folder.FullName, TitleMeter.Command));
            apart.AddRange(BenchProcess.Run(MemoryMeter.Command));
            var code = GameWindow.Host(window => MeasureAll(window, folder.FullName));
            apart.ForEach(reading => Console.WriteLine(reading));
            return code;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void MeasureAll(GameWindow window, string folder)
    {
        var setup = window.Setup with { DataFolder = folder, Log = entry => Console.Error.WriteLine(entry) };
        List<Reading> readings = [];
        foreach (var measure in Measurements)
        {
            GameStart.Prepare(setup with { Seed = 0, AudioOutput = null });
            foreach (var reading in measure(window))
            {
                Console.WriteLine(reading);
                readings.Add(reading);
            }
        }

        foreach (var ratio in Ratios(readings)) Console.WriteLine(ratio);
        Console.WriteLine(PeakMemory());
    }

    private static IEnumerable<Reading> Ratios(List<Reading> readings)
    {
        double Median(string name) => readings.First(reading => reading.Name == $"frame.{name}").Value;
        var yardstick = Median(Yardstick);
        return Compared.Select(name => new Reading($"frame.{name}.ratio", Median(name) / yardstick, "x"));
    }

    private static Reading PeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        return new("memory", Math.Round(process.PeakWorkingSet64 / BytesPerMegabyte), "MB");
    }
}
