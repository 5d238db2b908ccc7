namespace Shanhe.Game.Screens.Quests;

/// <summary>The side stories in progress: a button per quest on the left, the chosen one's details beside them.</summary>
public sealed class UnCompleteSideTaskPanel : BasePanel
{
    private const string Pattern = "btnstoryItem", Content = "taskBtnContent", Follow = "followTargetBtn";

    [NotCloned] public List<UnCompletedStoryItemBtn> storyItemBtns = [];
    [NotCloned] public BaseTask? clickTask;

    private static TaskBag Bag => Grid.userData.task;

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

    public void SetData(List<BaseTask> tasks)
    {
        UIBag.Show("noTaskText", tasks.Count == 0);
        UIBag.Show("InComplete_Info", tasks.Count > 0);
        UIHelper.ClearContent(UIBag[Content]);
        storyItemBtns = [];
        if (tasks.Count == 0) return;

        foreach (var task in tasks)
        {
            var button = UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<UnCompletedStoryItemBtn>();
            button.SetData(task, RefreshTaskInfo);
            storyItemBtns.Add(button);
        }

        storyItemBtns[0].CbClick();
    }

    public void RefreshTaskInfo(BaseTask task)
    {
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
