using System.Diagnostics;

namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Plays the main story through from each birthplace asked for, or all six, and prints each battle, the coins at each
/// chapter's end, and where the story ended or stopped. Fails when a run does not reach the end of the main story.
/// </summary>
public static class PlaythroughCommand
{
    private const string AllBirthplaces = "all", UsualBirthplace = "12002";

    public static int Run(string[] args)
    {
        var reload = args.Contains("--reload-every-step");
        var asked = args.SkipWhile(arg => arg != "--birthplace").Skip(1).FirstOrDefault() ?? UsualBirthplace;
        List<string> birthplaces;
        using (GamePlayer.WithoutScene()) birthplaces = asked == AllBirthplaces ? [.. AreaConf.GetAllAreaConfs().Keys] : [asked];

        var failed = 0;
        foreach (var birthplace in birthplaces)
        {
            Console.WriteLine($"playthrough from {birthplace}{(reload ? ", reloading at every step" : "")}:");
            var clock = Stopwatch.StartNew();
            var outcome = PlaythroughRun.Play(new(birthplace, reload), Console.Out);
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
}
