using System.Diagnostics;
using System.Text;

namespace Shanhe.Dev.Saves;

/// <summary>
/// Processes of the real game, one after another on one folder. Each must load what the last one left, old or new; then,
/// unless it is the last, it is killed at a random moment within one of its first saves, and what it left is noted.
/// </summary>
public sealed class KillLane(string folder, Random random)
{
    public const string NewSave = "the save under way", OldSave = "the save before it", EndedSave = "a save just ended";

    private const int MostSavesBeforeTheKill = 3;

    /// <summary>The kill falls anywhere within a save as long as the last one, or a little after.</summary>
    private const double KillWindow = 1.2;

    private readonly List<string> lines = [];
    private readonly StringBuilder log = new();

    /// <summary>The numbers that the slot may now hold; null before the first game.</summary>
    public long[]? Expected { get; private set; }

    /// <summary>The slot's files as the kill left them, drafts torn half way marked so.</summary>
    public string LeftOnDisk { get; private set; } = "";

    /// <summary>What the load found: the save under way at the kill, the one before it, or one that had ended.</summary>
    public string Found { get; private set; } = "";

    /// <summary>How long the last whole save took, to aim the next kill.</summary>
    public double SaveMilliseconds { get; private set; } = 20;

    /// <summary>Null if the load was as it should be, or else why not.</summary>
    public string? Play(bool isLast)
    {
        using var game = Start(isLast);
        if (CheckLoad(ReadLine(game)) is { } failure)
        {
            game.Kill();
            game.WaitForExit();
            return Failed(failure);
        }

        if (isLast)
        {
            game.WaitForExit();
            return game.ExitCode == 0 ? null : Failed("The last game ended badly.");
        }

        // A new game's first save must end, or else there would be no old save to find.
        var saves = random.Next(1, MostSavesBeforeTheKill + 1) + (Expected is null ? 1 : 0);
        for (var seen = 0; seen < saves;)
        {
            if (ReadLine(game) is not { } line) return Failed("The game stopped before it was killed.");
            if (line.StartsWith(SavingGame.Saving + " ")) seen++;
        }

        Wait(random.NextDouble() * SaveMilliseconds * KillWindow);
        game.Kill();
        game.WaitForExit();
        while (ReadLine(game) is not null) { }

        Expected = ExpectedNext();
        LeftOnDisk = DescribeFiles();
        return null;
    }

    private Process Start(bool isLast)
    {
        lines.Clear();
        lock (log) log.Clear();
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        string[] arguments = [typeof(KillLane).Assembly.Location, "savekill", isLast ? "--load" : "--save", folder,
            random.Next().ToString()];
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, error) =>
        {
            lock (log) log.AppendLine(error.Data);
        };
        game.BeginErrorReadLine();
        return game;
    }

    private string? ReadLine(Process game)
    {
        var line = game.StandardOutput.ReadLine();
        if (line is not null) lines.Add(line);
        return line;
    }

    private string? CheckLoad(string? first)
    {
        var words = first?.Split(' ') ?? [];
        if (Expected is null) return words is [SavingGame.Fresh] ? null : $"A new game was expected, not \"{first}\".";
        if (words is not [SavingGame.Loaded, var coins, var gameLevel, var headerLevel])
            return $"The slot did not load after the kill ({LeftOnDisk}): \"{first}\".";

        var number = long.Parse(coins);
        if (!Expected.Contains(number)) return $"The slot held save {number}, not {string.Join(" or ", Expected)}.";
        if (gameLevel != headerLevel || gameLevel != SavingGame.LevelOf(number).ToString())
            return $"Save {number} came with a header of another save ({LeftOnDisk}).";
        Found = Expected.Length == 1 ? EndedSave : number == Expected[^1] ? NewSave : OldSave;
        return null;
    }

    /// <summary>The save under way when the kill came, or the one before it; only the last if that one had ended.</summary>
    private long[] ExpectedNext()
    {
        var saving = lines.Last(line => line.StartsWith(SavingGame.Saving + " ")).Split(' ');
        var number = long.Parse(saving[1]);
        if (lines.LastOrDefault(line => line.StartsWith(SavingGame.Saved + " "))?.Split(' ') is [_, var done, var micros])
        {
            SaveMilliseconds = double.Parse(micros) / 1000;
            if (long.Parse(done) == number) return [number];
        }

        return [number - 1, number];
    }

    private string DescribeFiles()
    {
        if (!Directory.Exists(folder)) return "no folder";
        var files = Directory.EnumerateFiles(folder, "*lot*", SearchOption.AllDirectories).Order()
            .Select(path => Path.GetFileName(path) + (IsTorn(path) ? " (torn)" : ""));
        return string.Join(" + ", files);
    }

    private static bool IsTorn(string path) =>
        path.EndsWith(".draft") && !Global.EncyptUserData && !DataStore.IsValidJson(File.ReadAllText(path));

    /// <summary>Sleeping would round up to whole milliseconds, longer than many a write.</summary>
    private static void Wait(double milliseconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalMilliseconds < milliseconds) System.Threading.Thread.SpinWait(100);
    }

    private string Failed(string what)
    {
        lock (log) return $"{what}\n{string.Join("\n", lines.TakeLast(5))}\n{log}";
    }
}
