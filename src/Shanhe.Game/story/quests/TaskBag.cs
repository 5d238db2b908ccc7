namespace Shanhe.Game.Story.Quests;

/// <summary>The quest log: where the player stands in the stories and commissions.</summary>
public sealed partial class TaskBag
{
    /// <summary>How many commissions of each kind have been finished.</summary>
    public Dictionary<PubTaskType, int> completePubCount = [];
}
