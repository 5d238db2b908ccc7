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

    /// <summary>Each begins on a clean game with no scene. Names on the command line run those parts alone.</summary>
    private static readonly (string Name, Func<GameWindow, IEnumerable<Reading>> Measure)[] Measurements =
    [
        (Yardstick, window => FrameMeter.Measure(Yardstick, window, SpriteCrowd.Build)),
        ("tilted", window => FrameMeter.Measure("tilted", window, TiltedCrowd.Build)),
        ("map", window => FrameMeter.Measure("map", window, MapView.Build)),
        ("battle", window => FrameMeter.Measure("battle", window, BattleView.Build)),
        ("menu", window => FrameMeter.Measure("menu", window, MenuView.Build)),
        ("panels", PanelMeter.Measure),
        ("birthplace", BirthplaceMeter.Measure),
        ("scenes", LoadMeter.Measure),
        ("long", _ => LongGameMeter.Measure()),
        ("decision", _ => DecisionMeter.Measure()),
    ];

    /// <summary>The parts that run in processes of their own, while no other window of the bench is open.</summary>
    private static readonly string[] Apart = [TitleMeter.Command, MemoryMeter.Command];

    public static string Parts => string.Join("|", Apart.Concat(Measurements.Select(part => part.Name)));

    public static int Run(string[] arguments) => arguments switch
    {
        [TitleMeter.Command, var folder] => TitleMeter.Run(folder),
        [MemoryMeter.Command] => MemoryMeter.Run(),
        [] => Run(_ => true),
        _ when arguments.All(Known) => Run(arguments.Contains),
        _ => throw new ScriptException($"./dev bench [{Parts}]..."),
    };

    private static bool Known(string part) => Apart.Contains(part) || Measurements.Any(measurement => measurement.Name == part);

    // The game plays in a folder of its own, so that no player's settings or saves are read or written, and what it
    // logs goes aside, so that the readings stand alone.
    private static int Run(Func<string, bool> chosen)
    {
        var folder = Directory.CreateTempSubdirectory("shanhe-bench-");
        try
        {
            List<Reading> apart = [];
            if (chosen(TitleMeter.Command)) apart.AddRange(TitleMeter.Measure(Path.Combine(folder.FullName, TitleMeter.Command)));
            if (chosen(MemoryMeter.Command)) apart.AddRange(BenchProcess.Run(MemoryMeter.Command));
            var measured = Measurements.Where(part => chosen(part.Name)).ToList();
            var code = measured.Count == 0 ? 0 : GameWindow.Host(window => MeasureAll(window, folder.FullName, measured));
            apart.ForEach(reading => Console.WriteLine(reading));
            return code;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void MeasureAll(GameWindow window, string folder, List<(string Name, Func<GameWindow, IEnumerable<Reading>> Measure)> measured)
    {
        var setup = window.Setup with { DataFolder = folder, Log = entry => Console.Error.WriteLine(entry) };
        List<Reading> readings = [];
        foreach (var (_, measure) in measured)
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

    /// <summary>Each compared view's median frame over the yardstick's, for those of them that were measured.</summary>
    private static IEnumerable<Reading> Ratios(List<Reading> readings)
    {
        var medians = readings.ToDictionary(reading => reading.Name, reading => reading.Value);
        if (!medians.TryGetValue($"frame.{Yardstick}", out var yardstick)) return [];
        return Compared.Where(name => medians.ContainsKey($"frame.{name}"))
            .Select(name => new Reading($"frame.{name}.ratio", medians[$"frame.{name}"] / yardstick, "x"));
    }

    private static Reading PeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        return new("memory", Math.Round(process.PeakWorkingSet64 / BytesPerMegabyte), "MB");
    }
}
