namespace Shanhe.Game.Screens.Quests;

/// <summary>The finished main or side stories, in the order they were finished; an entry opens to its story text.</summary>
public sealed class CompleteStoryPanel : BasePanel
{
    private const string Pattern = "CompleteStoryItem", Content = "CompleteContent";

    [NotCloned] public List<CompleteStoryItem> completeStoryItems = [];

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

    /// <summary>An id that the story table lacks is skipped.</summary>
    public void SetData(List<string> ids)
    {
        UIBag.Show("noTaskText2", ids.Count == 0);
        UIHelper.ClearContent(UIBag[Content]);
        completeStoryItems = [];
        var scrollView = UIBag.Get<ScrollView>("CompleteScrollView");
        foreach (var id in ids)
        {
            if (StoryConf.AllStory.Values.FirstOrDefault(entry => entry.id == id) is not { } story) continue;
            var item = UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<CompleteStoryItem>();
            item.SetData(story, scrollView, CloseOtherItem);
            completeStoryItems.Add(item);
        }

        Layout.Rebuild(UIBag[Content]);
    }

    public void CloseOtherItem()
    {
        foreach (var item in completeStoryItems) item.Close();
    }
}
