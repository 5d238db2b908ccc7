/*
 * Hands its quest to a callback when clicked and shows by a pair of title images whether it is the
 * chosen one.
 */
namespace Shanhe.Game.Screens.Quests;

/// <summary>A side story's button on the quest log, titled by its display record.</summary>
public sealed class UnCompletedStoryItemBtn : Component
{
    [NotCloned] public ChildBag? UIBag;
    [NotCloned] public BaseTask? baseTask;
    [NotCloned] public Action<BaseTask>? callBack;

    /// <summary>
    /// Built on first use and then reused by later calls.
    /// </summary>
    private ChildBag Bag => UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void SetData(BaseTask task, Action<BaseTask> callBack)
    {
        (baseTask, this.callBack) = (task, callBack);
        InitUI();
        Owner.Need<Button>().Clicked.Set(CbClick);
    }

    public void InitUI()
    {
        Owner.Active = true;
        var title = QuestRecords.SideDisplay(baseTask)?.title;
        Bag.SetText("Task_Title", title);
        Bag.SetText("Task_Title2", title);
    }

    public void CbClick()
    {
        // The callback comes first: the quest list answers it by unchecking its buttons, this one
        // included, so marking it earlier would be undone.
        if (baseTask is not null) callBack?.Invoke(baseTask);
        Checked();
    }

    public void Checked()
    {
        Bag.Show("Image_TaskTitle", false);
        Bag.Show("Image_TaskTitle_Check");
    }

    public void UnCheck()
    {
        Bag.Show("Image_TaskTitle");
        Bag.Show("Image_TaskTitle_Check", false);
    }
}
