using Shanhe.Game.Story.Quests;

namespace Shanhe.Game.State;

/// <summary>The root of one game: everything that a save slot stores hangs from it.</summary>
public sealed partial class UserData
{
    private const long StartingCoins = 10000;

    public long coin = StartingCoins;
    public Team team = new();
    public TaskBag task = new();

    /// <summary>The ids of completed achievements, oldest first.</summary>
    public List<string> achievements = [];

    public List<string> exportPortIDList = [];
    public List<string> collectPortIDList = [];

    /// <summary>The ids of collected cards, oldest first.</summary>
    public List<string> cards = [];
}
