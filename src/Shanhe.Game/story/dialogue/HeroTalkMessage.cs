namespace Shanhe.Game.Story.Dialogue;

/// <summary>
/// What the dialogue asks of a battle before a line: to mark the hero who speaks, or to look at a tile. The battle
/// calls back when the camera has arrived.
/// </summary>
public sealed class HeroTalkMessage
{
    public int x;
    public int y;
    public string? heroID;
    public Action? Callback;

    /// <summary>Set by the battle when it takes the request; a request that nobody takes goes on at once.</summary>
    public bool isAnswered;

    public HeroTalkMessage(int x, int y, Action? callback) => (this.x, this.y, Callback) = (x, y, callback);

    public HeroTalkMessage(string? heroID, Action? callback) => (this.heroID, Callback) = (heroID, callback);
}
