namespace Shanhe.Game.Story.Dialogue;

// Story steps played as talks: the step's choices lead on, and closing it grants its rewards and moves the quest log.
public static partial class DialogueController
{
    private static TaskBag Log => Grid.userData.task;

    /// <summary>Plays a main-story step. Its choices are offered whatever their conditions say.</summary>
    public static void ShowNPCChatByMainStory(MainStory task, Action? callback)
    {
        var options = task.conf.actions
            .Select(choice => new BtnCallBack(choice.btnText, () => CloseMainStory(task, choice.chatID, callback)))
            .ToList();
        PlayStep(task, options, () => CloseMainStory(task, null, callback));
    }

    /// <summary>
    /// Plays a side-story step with the choices whose conditions hold. A choice with conditions that hold takes the
    /// place of one of the same text without any.
    /// </summary>
    public static void ShowNPCChatBySidestory(SideStory task, Action? callback)
    {
        var options = OfferedChoices(task.conf.actions)
            .Select(choice => new BtnCallBack(choice.btnText, () => CloseSideStory(choice.chatID, task, callback)))
            .ToList();
        PlayStep(task, options, () => CloseSideStory(null, task, callback));
    }

    /// <summary>Grants the step's rewards, then moves the main story on; after a battle's reward, the callback waits.</summary>
    public static void CloseMainStory(MainStory task, string? nextID, Action? callback) =>
        CloseStep(task, BattleType.MainStory, EnemyType.MainStory, () => Log.CloseMainStory(task, nextID), callback);

    public static void CloseSideStory(string? nextID, SideStory task, Action? callback) =>
        CloseStep(task, BattleType.SideStory, EnemyType.SideStory, () => Log.CloseSideStory(task, nextID), callback);

    private static void PlayStep(BaseTask task, List<BtnCallBack> options, Action close)
    {
        if (options.Count == 0) ShowNPCChat(task.conf.chatid, close);
        else if (task.conf.chatid is { } talkID) ShowNPCChat(talkID, options, null);
        else
        {
            DebugLog.LogError($"The story step {task.id} offers choices without a talk, so they are shown alone.");
            Window.ShowDialogChooseUI(options, null);
        }
    }

    private static void CloseStep(BaseTask task, BattleType battle, EnemyType enemy, Action moveOn, Action? callback)
    {
        new CommandManager()
            .Await(done => SetRewards(task.conf.rewards, done, battle, enemy))
            .Now(() =>
            {
                moveOn();

                // A reward battle is being loaded: the map's checks go on when the player comes back.
                if (!SceneLoadController.IsInLoading()) callback?.Invoke();
            })
            .DO();
    }

    private static List<ActionChoose> OfferedChoices(IEnumerable<ActionChoose> actions)
    {
        List<ActionChoose> offered = [];
        foreach (var choice in actions.Where(choice => BaseTask.IfTriggerStory(choice.conditions)))
        {
            if (!HasConditions(choice) && offered.Exists(earlier => earlier.btnText == choice.btnText)) continue;
            offered.RemoveAll(earlier => earlier.btnText == choice.btnText && !HasConditions(earlier));
            offered.Add(choice);
        }

        return offered;
    }

    private static bool HasConditions(ActionChoose choice) => choice.conditions is { Count: > 0 };
}
