/*
 * Shows a single quest, a main story or a tavern commission, in one shared set of widgets. Init
 * hides the give-up button, then one of the SetData overloads stores the quest, swaps between the
 * empty notice and the details, and fills the texts. What is followed lives in the player's task
 * bag, not here, so RefreshBtn must run after either the shown quest or the followed one changes.
 */
namespace Shanhe.Game.Screens.Quests;

/// <summary>The quest in progress of the main story or the tavern commission: its title, description and target.</summary>
public sealed class UnCompletePubTaskPanel : BasePanel
{
    private const string Follow = "followTargetBtn", GiveUp = "giveupTargetBtn";

    [NotCloned] public BaseTask? task;

    private static TaskBag Bag => Grid.userData.task;

    public override void Init()
    {
        base.Init();
        // Hidden up front because the main story overload never touches this button; the
        // commission overload shows it again.
        UIBag.Show(GiveUp, false);
        UIBag.OnClick(Follow, null);
        UIBag.OnClick(GiveUp, null);
    }

    public void SetData(MainStory? mainStory)
    {
        task = mainStory;
        if (QuestRecords.MainDisplay(mainStory) is not { } shown)
        {
            ShowEmpty();
            return;
        }

        ShowDetails();
        UIBag.SetText("Text_Task_Des", shown.description);
        UIBag.SetText("Text_TargetNum", BaseTask.GetTarget(shown.target));
        UIBag.SetText("Text_MainTaskTitle", shown.title);
        UIBag.OnClick(Follow, CbFlollow);
        RefreshBtn();
    }

    public void SetData(PubStory? pubStory)
    {
        task = pubStory;
        if (pubStory is null)
        {
            ShowEmpty();
            return;
        }

        ShowDetails();
        UIBag.Show(GiveUp);
        var conf = pubStory.GetConf();
        UIBag.SetText("Text_MainTaskTitle", pubStory.GetTaskTarget(conf.title));
        UIBag.SetText("Text_Task_Des", pubStory.GetTaskTarget(conf.description));
        UIBag.SetText("Text_TargetNum", pubStory.GetTaskTarget(conf.target));
        UIBag.OnClick(GiveUp, HeadUIManager.GetInstance.ShowGiveUPPubTaskPanel);
        UIBag.OnClick(Follow, CbFlollow);
        RefreshBtn();
    }

    public void RefreshBtn()
    {
        // The null test matters: with no quest shown and none followed, both references are null
        // and would compare as equal.
        var followed = task is not null && ReferenceEquals(task, Bag.followTargetStory);
        UIBag.Show("Image_Following", followed);
        UIBag.Show(Follow, !followed);
    }

    public void CbFlollow()
    {
        Bag.SetFollowTarget(task);
        RefreshBtn();
    }

    private void ShowEmpty()
    {
        UIBag.Show("noTaskText");
        UIBag.Show("InComplete_Info", false);
    }

    private void ShowDetails()
    {
        UIBag.Show("InComplete_Info");
        UIBag.Show("noTaskText", false);
    }
}
