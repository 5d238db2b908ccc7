namespace Shanhe.Game.World.Screens;

// The followed task and the fold of its panel.
public sealed partial class PlayerInfoUI
{
    private const string TaskButton = "Btn_Task";
    private const string FoldFlag = "zhankai";
    private const string UnfoldClip = "zhankai";
    private const string FoldClip = "shouqi";

    /// <summary>
    /// A story shows the record its step leads with; a step that leads with none hides the button, whether it belongs
    /// to the main story or to a side story.
    /// </summary>
    public void RefreshFollowStory()
    {
        if (Grid.userData.task?.followTargetStory is not { } task)
        {
            UIBag.Hide(TaskButton);
            return;
        }

        UIBag.Show(TaskButton);
        switch (task)
        {
            case PubStory commission:
                var conf = commission.GetConf();
                ShowTask(commission.GetTaskTarget(conf.title), commission.GetTaskTarget(conf.target));
                break;
            case { taskType: TaskType.MainStory or TaskType.SideStory }:
                if (LeadRecord(task) is not { } lead)
                {
                    UIBag.Hide(TaskButton);
                    return;
                }

                ShowTask(lead.title, BaseTask.GetTarget(lead.target));
                break;
        }
    }

    /// <summary>Folds or unfolds the task panel; a press while it moves is ignored.</summary>
    public void CbShouQi()
    {
        if (ZhankaiAnim) return;
        ZhankaiAnim = true;
        var player = UIBag["TaskInfo"].Get<ClipPlayer>();
        player?.SetFlag(FoldFlag, !isZhankai);
        var seconds = AnimUtil.GetAnimationClip(player, isZhankai ? UnfoldClip : FoldClip)?.Length ?? 0;
        this.Delay(seconds, () =>
        {
            isZhankai = !isZhankai;
            ZhankaiAnim = false;
        });
    }

    private static BaseTaskConf? LeadRecord(BaseTask task)
    {
        if (task.conf?.leadstory is not { } lead || lead == TableNode.NoneMarker) return null;
        return task.taskType == TaskType.MainStory ? new MainStoryConf(lead) : new SideStoryConf(lead);
    }

    private void ShowTask(string? title, string? target)
    {
        UIBag.SetText("Task_TaskName", title);
        UIBag.SetText("Task_Target", target);
    }
}
