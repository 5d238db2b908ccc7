namespace Shanhe.Game.Screens.Quests;

/// <summary>Each kind of tavern commission, with how many the player has finished and the traits that count earns.</summary>
public sealed class CompletePubStoryPanel : BasePanel
{
    private const string Pattern = "PubCompleteItem", Content = "Pub_Complete";

    [NotCloned] public List<CompletePubStoryItem> completePubStoryItems = [];

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.Show(Pattern, false);
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        UIHelper.ClearContent(UIBag[Content]);
    }

    public void Refresh()
    {
        UIHelper.ClearContent(UIBag[Content]);
        completePubStoryItems = [];
        foreach (var kind in TaskTypeConf.GetAllTaskTypeConfs().Values)
        {
            var item = UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<CompletePubStoryItem>();
            item.SetData(kind, CloseAllItems);
            completePubStoryItems.Add(item);
        }
    }

    public void CloseAllItems()
    {
        foreach (var item in completePubStoryItems) item.CbClose();
    }
}
