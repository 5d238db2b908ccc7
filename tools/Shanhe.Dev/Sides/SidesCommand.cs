namespace Shanhe.Dev.Sides;

/// <summary>
/// Plays each side story, or those named by any of their steps, once by clicks, and prints its steps and battles; with
/// <c>--level N</c> the party is raised to that level instead of the one at which the story opens, and with
/// <c>--branch N</c> each of a side story's choices is answered with its option N (the first where it has fewer). Fails when one cannot be played to its end or shows a text as a raw key.
/// </summary>
public static class SidesCommand
{
    public static int Run(string[] args)
    {
        var named = args.Where((arg, at) => arg.All(char.IsDigit) && (at == 0 || !args[at - 1].StartsWith("--"))).ToList();
        List<string> starts;
        using (GamePlayer.WithoutScene())
        {
            starts = [.. SideStoryConf.GetJsonData().Keys.Where(id => new SideStoryConf(id).leadstory == TableNode.NoneMarker)];
            // Any step names its story, which is played from its first step.
            var chains = named.Where(SideStoryConf.GetJsonData().Has).Select(id => new SideStoryConf(id).GetStartID()).ToHashSet();
            if (named.Count > 0) starts = [.. starts.Where(chains.Contains)];
        }

        var level = Value(args, "--level") is { } written ? int.Parse(written) : 0;
        var branch = Value(args, "--branch") is { } option ? int.Parse(option) : 1;
        var failed = 0;
        foreach (var start in starts)
        {
            Console.WriteLine($"side story {start}:");
            var outcome = SideRun.Play(start, level, branch, Console.Out);
            foreach (var raw in outcome.RawTexts) Console.Error.WriteLine($"  shows \"{raw}\"");
            if (outcome.Ended) Console.WriteLine($"side story {start}: played to its end at level {outcome.Level}{(branch > 1 ? $", branch {branch}" : "")}, by {string.Join(", ", outcome.Steps)}");
            else
            {
                failed++;
                Console.Error.WriteLine($"side story {start}: {outcome.Stuck ?? "shows raw texts"}");
            }
        }

        return failed == 0 ? 0 : 1;
    }

    private static string? Value(string[] args, string option) => args.SkipWhile(arg => arg != option).Skip(1).FirstOrDefault();
}
