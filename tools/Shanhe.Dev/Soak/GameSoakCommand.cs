using System.Diagnostics;
using System.Globalization;

namespace Shanhe.Dev.Soak;

/// <summary>
/// <c>soak game [SEEDS] [FIRST] [--minutes M] [--jobs N]</c>: the whole game at random for M game minutes from each of
/// SEEDS seeds in a row. One seed plays here; more play in N processes of this program at once, one seed each, and
/// every failure is printed with the command that repeats it.
/// </summary>
public static class GameSoakCommand
{
    private const int UsualSeeds = 1, UsualJobs = 6;
    private const float UsualMinutes = 30;

    /// <summary>How many lines of a failed seed's report are printed; the command given repeats the whole.</summary>
    private const int ReportLines = 12;

    public static int Run(string[] args)
    {
        var numbers = args.TakeWhile(arg => !arg.StartsWith("--", StringComparison.Ordinal)).Select(int.Parse).ToList();
        var seeds = numbers.ElementAtOrDefault(0) is > 0 and var count ? count : UsualSeeds;
        var first = numbers.Count > 1 ? numbers[1] : Environment.TickCount & 0xffff;
        var minutes = Value(args, "--minutes") is { } written ? float.Parse(written, CultureInfo.InvariantCulture) : UsualMinutes;
        var jobs = Value(args, "--jobs") is { } given ? int.Parse(given) : UsualJobs;
        return seeds == 1 ? PlayOne(first, minutes) : PlayMany(first, seeds, minutes, jobs);
    }

    private static int PlayOne(int seed, float minutes)
    {
        var clock = Stopwatch.StartNew();
        var outcome = GameSoak.Play(seed, minutes);
        if (outcome.Failure is { } failure)
        {
            Console.WriteLine($"seed {seed} failed after {clock.Elapsed.TotalSeconds:0} s ({Repeat(seed, minutes)}):\n{failure}");
            return 1;
        }

        Console.WriteLine($"seed {seed} played {minutes} game minutes well in {clock.Elapsed.TotalSeconds:0} s {outcome}");
        return 0;
    }

    private static int PlayMany(int first, int seeds, float minutes, int jobs)
    {
        Console.WriteLine($"soak: the whole game for {minutes} game minutes from seeds {first} to {first + seeds - 1}, {jobs} at a time");
        var clock = Stopwatch.StartNew();
        var failed = new List<int>();
        Parallel.For(first, first + seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            var (ok, report) = PlayApart(seed, minutes);
            lock (failed)
            {
                if (!ok) failed.Add(seed);
                Console.WriteLine(ok ? report : string.Join('\n', report.Split('\n').Take(ReportLines)));
            }
        });

        failed.Sort();
        Console.WriteLine($"soak: {seeds - failed.Count} of {seeds} seeds played well in {clock.Elapsed.TotalMinutes:0.0} min"
            + (failed.Count == 0 ? "" : $"; failed: {string.Join(", ", failed)}"));
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>One seed in a process of its own, so that a seed's statics and its faults stay with it.</summary>
    private static (bool Ok, string Report) PlayApart(int seed, float minutes)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in new[] { typeof(GameSoakCommand).Assembly.Location, "soak", "game", "1", $"{seed}", "--minutes", minutes.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var report = (output + error.Result).Trim();
        return process.ExitCode == 0 ? (true, report) : (false, report.Length > 0 ? report : $"seed {seed} ended with code {process.ExitCode} ({Repeat(seed, minutes)})");
    }

    private static string Repeat(int seed, float minutes) => $"./dev soak game 1 {seed} --minutes {minutes.ToString(CultureInfo.InvariantCulture)}";

    private static string? Value(string[] args, string name) =>
        args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault();
}
