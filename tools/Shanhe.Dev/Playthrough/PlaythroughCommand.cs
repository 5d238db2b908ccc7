using System.Diagnostics;

namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Plays the main story through from each birthplace asked for, or all six, and prints each battle, the coins at each
/// chapter's end, and where the story ended or stopped. Fails when a run does not reach the end of the main story.
/// Each run takes the main choices' options of one branch; with all six birthplaces and no branch asked for, they take
/// the first and the second in turn, so that every branch is played.
/// </summary>
public static class PlaythroughCommand
{
    private const string AllBirthplaces = "all", UsualBirthplace = "12002";

    public static int Run(string[] args)
    {
        var reload = args.Contains("--reload-every-step");
        var asked = Value(args, "--birthplace") ?? UsualBirthplace;
        var from = Value(args, "--from");
        int? branch = int.TryParse(Value(args, "--branch"), out var option) && option >= 1 ? option : null;
        List<string> birthplaces;
        using (GamePlayer.WithoutScene()) birthplaces = asked == AllBirthplaces ? [.. AreaConf.GetAllAreaConfs().Keys] : [asked];

        var failed = 0;
        foreach (var (birthplace, index) in birthplaces.Select((birthplace, index) => (birthplace, index)))
        {
            var taken = branch ?? index % Branches + 1;
            Console.WriteLine($"playthrough from {birthplace}, branch {taken}{(reload ? ", reloading at every step" : "")}"
                + $"{(from is null ? "" : $", NOT A REAL RUN: set forward to step {from} by the developers' panel")}:");
            var clock = Stopwatch.StartNew();
            var outcome = PlaythroughRun.Play(new(birthplace, reload, Branch: taken, From: from), Console.Out);
            foreach (var (chapter, coins, extra) in outcome.Chapters)
                Console.WriteLine($"  the chapter from {chapter} ended with {coins} coins, after {extra} fights beside the story's");
            if (outcome.Ended) Console.WriteLine($"playthrough from {birthplace}: the main story ended after {outcome.LastStep}, in {clock.Elapsed.TotalSeconds:0} s");
            else
            {
                failed++;
                Console.Error.WriteLine($"playthrough from {birthplace}: stopped {outcome.Stuck}");
            }
        }

        return failed == 0 ? 0 : 1;
    }

    /// <summary>The main story's choices offer two options each.</summary>
    private const int Branches = 2;

    private static string? Value(string[] args, string option) => args.SkipWhile(arg => arg != option).Skip(1).FirstOrDefault();
}
