/*
 * Lists side stories and shows the details of the chosen one. SetData fills the buttons and clicks
 * the first; a click calls back into RefreshTaskInfo, which unchecks the buttons, keeps the quest
 * in clickTask and fills the texts. The follow button then acts on clickTask.
 */
namespace Shanhe.Game.Screens.Quests;

/// <summary>The side stories in progress: a button per quest on the left, the chosen one's details beside them.</summary>
public sealed class UnCompleteSideTaskPanel : QuestListPanel<UnCompletedStoryItemBtn>
{
    private const string Follow = "followTargetBtn";

    [NotCloned] public List<UnCompletedStoryItemBtn> storyItemBtns = [];
    [NotCloned] public BaseTask? clickTask;

    protected override string Pattern => "btnstoryItem";

    protected override string Content => "taskBtnContent";

    private static TaskBag Bag => Grid.userData.task;

    public void SetData(List<BaseTask> tasks)
    {
        UIBag.Show("noTaskText", tasks.Count == 0);
        UIBag.Show("InComplete_Info", tasks.Count > 0);
        // Stored before the click below, since that click leads to ClearAllBtn, which walks this
        // list.
        storyItemBtns = Fill(tasks, (button, task) => button.SetData(task, RefreshTaskInfo));
        if (storyItemBtns.Count > 0) storyItemBtns[0].CbClick();
    }

    public void RefreshTaskInfo(BaseTask task)
    {
        // Clears the clicked button as well; it marks itself as checked once this callback has
        // returned.
        ClearAllBtn();
        clickTask = task;
        var shown = QuestRecords.SideDisplay(task);
        UIBag.SetText("Text_Task_Des", shown?.description);
        UIBag.SetText("Text_TargetNum", BaseTask.GetTarget(shown?.target));
        UIBag.OnClick(Follow, CbFollowTarget);
        RefreshBtn(task);
    }

    public void RefreshBtn(BaseTask? task)
    {
        var followed = task is not null && ReferenceEquals(task, Bag.followTargetStory);
        UIBag.Show("Image_Following", followed);
        UIBag.Show(Follow, !followed);
    }

    public void CbFollowTarget()
    {
        Bag.SetFollowTarget(clickTask);
        RefreshBtn(clickTask);
    }

    public void ClearAllBtn()
    {
        foreach (var button in storyItemBtns) button.UnCheck();
    }
}
