using System.Diagnostics;

namespace Shanhe.Dev.Saves;

/// <summary>
/// Kills the real game again and again while it saves, in a few lanes at once, each with a folder of its own, and
/// checks that its slot always loads with the save before the kill or the one under way. Prints what it found.
/// </summary>
public static class SaveKillCommand
{
    private const int UsualKills = 200;
    private const int Lanes = 4;

    public static int Run(string[] args) => args switch
    {
        ["--save", var folder, var seed] => SavingGame.Run(folder, int.Parse(seed), keepSaving: true),
        ["--load", var folder, var seed] => SavingGame.Run(folder, int.Parse(seed), keepSaving: false),
        _ => KillAll(args),
    };

    private static int KillAll(string[] args)
    {
        var count = args.ElementAtOrDefault(0) is { } written ? int.Parse(written) : UsualKills;
        var seed = args.ElementAtOrDefault(1) is { } given ? int.Parse(given) : Environment.TickCount & 0xffff;
        var root = Path.Combine(Environment.GetEnvironmentVariable("SHANHE_DATA") is { Length: > 0 } data
            ? data : Path.GetTempPath(), $"savekill-{seed}");
        Console.WriteLine($"savekill: {count} kills from seed {seed}, in {root}");
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);

        var clock = Stopwatch.StartNew();
        var lanes = Enumerable.Range(0, Lanes).Select(lane => Task.Run(() =>
            RunLane(Path.Combine(root, $"lane{lane}"), seed + lane, count / Lanes + (lane < count % Lanes ? 1 : 0))));
        var outcomes = Task.WhenAll(lanes).Result;
        if (outcomes.FirstOrDefault(outcome => outcome.Failure is not null) is { Failure: { } failure })
        {
            Console.Error.WriteLine($"savekill failed (./dev savekill {count} {seed}):\n{failure}");
            return 1;
        }

        var kills = outcomes.SelectMany(outcome => outcome.Kills).ToList();
        Console.WriteLine($"savekill: the slot loaded after each of {kills.Count} kills, in {clock.Elapsed.TotalSeconds:0} s; it held");
        Print(kills.Select(kill => kill.Found));
        Console.WriteLine("savekill: the slot's files as the kills left them:");
        Print(kills.Select(kill => kill.Left));
        Directory.Delete(root, recursive: true);
        return 0;
    }

    private static void Print(IEnumerable<string> cases)
    {
        foreach (var group in cases.GroupBy(each => each).OrderByDescending(group => group.Count()))
            Console.WriteLine($"  {group.Count(),4}  {group.Key}");
    }

    /// <summary>The load after each kill checks it, so a lane ends with a process that only loads.</summary>
    private static LaneOutcome RunLane(string folder, int seed, int kills)
    {
        KillLane lane = new(folder, new(seed));
        List<Kill> done = [];
        var left = "";
        for (var round = 0; round <= kills; round++)
        {
            if (lane.Play(isLast: round == kills) is { } failure)
                return new(done, $"In {folder}, after {round} kills: {failure}");
            if (round > 0) done.Add(new(left, lane.Found));
            left = lane.LeftOnDisk;
        }

        return new(done, null);
    }

    /// <summary>The files that a kill left, and what the next load found in them.</summary>
    private sealed record Kill(string Left, string Found);

    private sealed record LaneOutcome(List<Kill> Kills, string? Failure);
}
