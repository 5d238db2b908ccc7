namespace Shanhe.Game.World;

/// <summary>A talk's request that a figure on the world map show an emoji, and call back when it has.</summary>
public sealed class ExploreHeroTalkMessageData(string heroID, string emoji, Action? callback)
{
    public string heroID = heroID;
    public string emoji = emoji;
    public Action? Callback = callback;

    /// <summary>Set by the figure that shows the emoji. A request that no figure takes goes on at once.</summary>
    public bool isAnswered;
}
