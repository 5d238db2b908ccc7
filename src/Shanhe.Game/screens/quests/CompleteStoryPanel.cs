namespace Shanhe.Game.Screens.Quests;

/// <summary>The finished main or side stories, in the order they were finished; an entry opens to its story text.</summary>
public sealed class CompleteStoryPanel : QuestListPanel<CompleteStoryItem>
{
    [NotCloned] public List<CompleteStoryItem> completeStoryItems = [];

    protected override string Pattern => "CompleteStoryItem";

    protected override string Content => "CompleteContent";

    /// <summary>An id that the story table lacks is skipped.</summary>
    public void SetData(List<string> ids)
    {
        UIBag.Show("noTaskText2", ids.Count == 0);
        var scrollView = UIBag.Get<ScrollView>("CompleteScrollView");
        var stories = ids.Select(id => StoryConf.AllStory.Values.FirstOrDefault(entry => entry.id == id)).OfType<StoryConf>();
        completeStoryItems = Fill(stories, (item, story) => item.SetData(story, scrollView, CloseOtherItem));
        Layout.Rebuild(UIBag[Content]);
    }

    public void CloseOtherItem()
    {
        foreach (var item in completeStoryItems) item.Close();
    }
}
