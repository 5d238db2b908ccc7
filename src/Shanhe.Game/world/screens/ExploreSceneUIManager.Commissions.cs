namespace Shanhe.Game.World.Screens;

// The tavern's board of commissions, which the keeper's commission entry asks for with the tavern as sender.
public sealed partial class ExploreSceneUIManager
{
    public PubTaskListViewUI? pubTaskListViewUI;

    /// <summary>Only the tavern has a keeper to brief the player, so only the tavern gets a board.</summary>
    public void ShowPubTaskListViewUI(MessageData message)
    {
        if (pubTaskListViewUI is not null) return;
        if (message.sender is not PubMainUI tavern)
        {
            DebugLog.LogWarning($"The commission board was asked for by {message.sender}, which is not the tavern.");
            return;
        }

        OpenSlot(ref pubTaskListViewUI, "PubTaskListView")?.InitData(RemovePubTaskListViewUI, tavern);
    }

    public void RemovePubTaskListViewUI() => CloseSlot(ref pubTaskListViewUI);
}
