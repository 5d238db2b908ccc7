namespace Shanhe.Game.Screens.Quests;

/// <summary>Each kind of tavern commission, with how many the player has finished and the traits that count earns.</summary>
public sealed class CompletePubStoryPanel : QuestListPanel<CompletePubStoryItem>
{
    [NotCloned] public List<CompletePubStoryItem> completePubStoryItems = [];

    protected override string Pattern => "PubCompleteItem";

    protected override string Content => "Pub_Complete";

    public void Refresh() =>
        completePubStoryItems = Fill(TaskTypeConf.GetAllTaskTypeConfs().Values, (item, kind) => item.SetData(kind, CloseAllItems));

    public void CloseAllItems()
    {
        foreach (var item in completePubStoryItems) item.CbClose();
    }
}
