namespace Shanhe.Dev.Playthrough;

/// <summary>
/// Which option of the main story's choices the player takes: the branch's, counted from 1, or the last one where a
/// choice has fewer. Any other choice, of a side story or an event, he answers with its first option.
/// </summary>
public sealed class ChoicePolicy(int branch = 1)
{
    public int Branch { get; } = Math.Max(1, branch);

    /// <summary>The index of the option taken among so many of a main step's choice.</summary>
    public int PickOf(int count) => Math.Min(Branch, count) - 1;

    /// <summary>The index of the option taken among those offered: the branch's if they are the main step's choice.</summary>
    public int Pick(IReadOnlyList<string> offered)
    {
        var main = Grid.userData.task.mainStory?.conf.actions ?? [];
        var isMain = main.Count > 0 && main.Count == offered.Count
            && main.Zip(offered).All(pair => pair.Second == pair.First.btnText || pair.Second == LanguageUtil.Get(pair.First.btnText));
        return isMain ? PickOf(offered.Count) : 0;
    }

    public override string ToString() => $"of branch {Branch}";
}
