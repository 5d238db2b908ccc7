/*
 * Chooses the detail panel from currentTaskType, with one switch for quests in progress and one
 * for finished ones. Each Show method pushes its panel if none is held and then fills it;
 * ClearRightPanel takes down whatever is held, and ChangeStory calls it before either switch so
 * that panels do not pile up.
 */
namespace Shanhe.Game.Screens.Quests;

// The detail panels on the right: which one a kind and view show, and how each is put up and taken down.
public sealed partial class TaskInfoUI
{
    public void ChangeUnCompletePanel()
    {
        // TaskType.None matches no case, so nothing is put up.
        switch (currentTaskType)
        {
            case TaskType.MainStory: ShowMainStroy(); break;
            case TaskType.SideStory: ShowSideStrory(); break;
            case TaskType.PubStory: ShowPubStory(); break;
        }
    }

    public void ChangeCompletePanel()
    {
        switch (currentTaskType)
        {
            case TaskType.MainStory: ShowTaskStory(Bag.completeMainStory); break;
            case TaskType.SideStory: ShowTaskStory(Bag.completeSideStory); break;
            case TaskType.PubStory: ShowPubStroyComplete(); break;
        }
    }

    /// <summary>
    /// Shares one panel type and field with the tavern commission; only the task passed in differs.
    /// </summary>
    public void ShowMainStroy() => HoldPubTaskPanel()?.SetData(Bag.mainStory);

    public void ShowPubStory() => HoldPubTaskPanel()?.SetData(Bag.pubStory);

    /// <summary>
    /// The spread builds a new list, so the panel does not hold the task bag's own.
    /// </summary>
    public void ShowSideStrory() => ShowUnCompleteSideTaskPanel([.. Bag.sideStorys]);

    public void ShowUnCompleteSideTaskPanel(List<BaseTask> tasks)
    {
        unCompleteSideTaskPanel ??= Push<UnCompleteSideTaskPanel>();
        unCompleteSideTaskPanel?.SetData(tasks);
    }

    public void ShowTaskStory(List<string> ids)
    {
        completeStoryPanel ??= Push<CompleteStoryPanel>();
        completeStoryPanel?.SetData(ids);
    }

    public void ShowPubStroyComplete()
    {
        completePubStoryPanel ??= Push<CompletePubStoryPanel>();
        completePubStoryPanel?.Refresh();
    }

    public void ClearRightPanel()
    {
        PopCompletePubStoryPanel();
        PopUnCompleteSideTaskPanel();
        PopUnCompletePubTaskPanel();
        PopCompleteStoryPanel();
    }

    public void PopCompletePubStoryPanel() => Pop(ref completePubStoryPanel);

    public void PopUnCompleteSideTaskPanel() => Pop(ref unCompleteSideTaskPanel);

    public void PopUnCompletePubTaskPanel() => Pop(ref unCompletePubTaskPanel);

    public void PopCompleteStoryPanel() => Pop(ref completeStoryPanel);

    private UnCompletePubTaskPanel? HoldPubTaskPanel() => unCompletePubTaskPanel ??= Push<UnCompletePubTaskPanel>();

    /// <summary>
    /// The type's name serves as the panel's name; without a panel manager the result is null and
    /// the callers skip filling.
    /// </summary>
    private T? Push<T>() where T : BasePanel => panelUIManager?.Push(typeof(T).Name)?.Need<T>();

    private void Pop<T>(ref T? held) where T : BasePanel
    {
        // A held panel may already have left the screen, so it is popped only while shown. The
        // field is cleared either way, through ref, which makes the next Show method push a new
        // one.
        if (held is not null && panelUIManager?.ShownPanels.Contains(held) == true) panelUIManager.Pop(held);
        held = null;
    }
}
