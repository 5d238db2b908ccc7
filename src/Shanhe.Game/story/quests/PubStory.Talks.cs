namespace Shanhe.Game.Story.Quests;

public sealed partial class PubStory
{
    /// <summary>The parameters of <see cref="GetParams"/> that the commission fills, as a talk takes them.</summary>
    public Dictionary<string, string> GetTalkParams() => GetParams()
        .Where(entry => entry.Value is not null)
        .ToDictionary(entry => entry.Key, entry => entry.Value!);
}
