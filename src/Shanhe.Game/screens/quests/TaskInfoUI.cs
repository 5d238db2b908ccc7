namespace Shanhe.Game.Screens.Quests;

/// <summary>
/// The quest log tab of the menu: three kind tabs (main story, side stories, tavern commission) and a switch between
/// quests in progress and finished ones; the detail panel for the chosen kind and view lies on the right.
/// </summary>
public sealed partial class TaskInfoUI : BasePanel
{
    private const string GiveUpMessage = "GiveUpPubStory";

    private static readonly TaskType[] Kinds = [TaskType.MainStory, TaskType.SideStory, TaskType.PubStory];

    [NotCloned] public UnCompleteSideTaskPanel? unCompleteSideTaskPanel;
    [NotCloned] public UnCompletePubTaskPanel? unCompletePubTaskPanel;
    [NotCloned] public CompleteStoryPanel? completeStoryPanel;
    [NotCloned] public CompletePubStoryPanel? completePubStoryPanel;
    [NotCloned] public TaskType currentTaskType = TaskType.None;
    [NotCloned] public bool isComplete;

    private static TaskBag Bag => Grid.userData.task;

    public override void Init()
    {
        base.Init();
        MessageCenter.Add(this, GiveUpMessage);
    }

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        foreach (var kind in Kinds) UIBag.OnClick(kind.ToString(), () => CbClickBtn(kind));
        UIBag.OnClick("InCompleteBtn", CbClickComplete);
        UIBag.OnClick("CompleteBtn", CbClickUnComplete);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        currentTaskType = TaskType.None;
        MessageCenter.Remove(this, GiveUpMessage);
    }

    /// <summary>Opens on the kind of the followed quest; with nothing followed, once the story is over, on the main tab.</summary>
    public void InitUI(Action? removeUIAction)
    {
        isComplete = false;
        ChangeCompleteBtnState();
        CbClickBtn(Bag.followTargetStory?.taskType ?? TaskType.MainStory);
        this.removeUIAction = removeUIAction;
    }

    public void RemoveUI()
    {
        removeUIAction?.Invoke();
        ClearRightPanel();
    }

    public void CbClickBtn(TaskType kind)
    {
        if (kind == currentTaskType) return;
        currentTaskType = kind;
        ChangeTaskBtnState();
        ChangeStory();
    }

    public void CbClickComplete()
    {
        isComplete = false;
        ChangeCompleteBtnState();
        ChangeStory();
    }

    public void CbClickUnComplete()
    {
        isComplete = true;
        ChangeStory();
        ChangeCompleteBtnState();
    }

    /// <summary>The commission was given up from its page, which must show its empty state at once.</summary>
    public void GiveUpPubStory() => ChangeStory();

    public void ChangeCompleteBtnState()
    {
        UIBag.Show("CompleteCheck", isComplete);
        UIBag.Show("InCompleteUnCheck", isComplete);
        UIBag.Show("InCompleteCheck", !isComplete);
        UIBag.Show("CompleteUnCheck", !isComplete);
    }

    public void ChangeTaskBtnState()
    {
        foreach (var kind in Kinds)
        {
            UIBag.Show(kind + "BtnCheck", kind == currentTaskType);
            UIBag.Show(kind + "Btn", kind != currentTaskType);
        }
    }

    public void ChangeStory()
    {
        ClearRightPanel();
        if (isComplete) ChangeCompletePanel();
        else ChangeUnCompletePanel();
    }
}
