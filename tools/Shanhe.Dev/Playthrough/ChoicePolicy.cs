namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Which option of the main story's choices the player takes: the branch's, counted from 1, or the last one where a
/// choice has fewer. With <paramref name="sideStories"/> a side story's choice follows the branch too. Any other
/// choice, of an event or a keeper, he answers with its first option.
/// </summary>
public sealed class ChoicePolicy(int branch = 1, bool sideStories = false)
{
    public int Branch { get; } = Math.Max(1, branch);

    /// <summary>The index of the option taken among so many of a main step's choice.</summary>
    public int PickOf(int count) => Math.Min(Branch, count) - 1;

    /// <summary>The index of the option taken among those offered: the branch's if they are a story's choice.</summary>
    public int Pick(IReadOnlyList<string> offered)
    {
        var tasks = Grid.userData.task;
        var stories = sideStories ? tasks.sideStorys.Concat(tasks.sideStorysToTrigger).Select(step => step.conf) : [];
        var isStory = stories.Prepend(tasks.mainStory?.conf).Any(step => IsChoiceOf(step, offered));
        return isStory ? PickOf(offered.Count) : 0;
    }

    private static bool IsChoiceOf(BaseTaskConf? step, IReadOnlyList<string> offered) =>
        step?.actions is { Count: > 0 } actions && actions.Count == offered.Count
        && actions.Zip(offered).All(pair => pair.Second == pair.First.btnText || pair.Second == LanguageUtil.Get(pair.First.btnText));

    public override string ToString() => $"of branch {Branch}";
}
