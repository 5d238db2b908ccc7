namespace Shanhe.Dev.Sides;

/// <summary>
/// Plays each side story, or those named by their first steps, once by clicks, and prints its steps and battles; with
/// <c>--level N</c> the party is raised to that level instead of the one at which the story opens.
/// Fails when one cannot be played to its end or shows a text as a raw key.
/// </summary>
public static class SidesCommand
{
    public static int Run(string[] args)
    {
        List<string> starts;
        using (GamePlayer.WithoutScene())
        {
            starts = [.. SideStoryConf.GetJsonData().Keys.Where(id => new SideStoryConf(id).leadstory == TableNode.NoneMarker)];
        }

        var level = args.SkipWhile(arg => arg != "--level").Skip(1).FirstOrDefault() is { } written ? int.Parse(written) : 0;
        var named = args.Where(arg => arg.All(char.IsDigit) && arg != level.ToString()).ToList();
        if (named.Count > 0) starts = [.. starts.Where(named.Contains)];
        var failed = 0;
        foreach (var start in starts)
        {
            Console.WriteLine($"side story {start}:");
            var outcome = SideRun.Play(start, level, Console.Out);
            foreach (var raw in outcome.RawTexts) Console.Error.WriteLine($"  shows \"{raw}\"");
            if (outcome.Ended) Console.WriteLine($"side story {start}: played to its end at level {outcome.Level}, by {string.Join(", ", outcome.Steps)}");
            else
            {
                failed++;
                Console.Error.WriteLine($"side story {start}: {outcome.Stuck ?? "shows raw texts"}");
            }
        }

        return failed == 0 ? 0 : 1;
    }
}
