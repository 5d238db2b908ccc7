namespace Shanhe.Game.Story.Dialogue;

/// <summary>
/// The canvas of talks and their choices, above the menus and below the pop-ups. While it counts a panel open the world
/// map stands still. It works in every scene, the title's included.
/// </summary>
public sealed partial class DialogUIManager : UIManager
{
    public const string CanvasTemplate = "UICanvas/DialogUICanvas";
    private const string WorldPanel = nameof(DialogueUI);
    private const string BattlePanel = "BattleDialogueUI";

    /// <summary>The choice panel while it is held.</summary>
    public DialogChooseUI? dialogChooseUI;

    /// <summary>Whether the shown dialogue is counted, so that a talk started over an open one counts once.</summary>
    private bool isDialogueCounted;

    /// <summary>Whether choices shown without a talk are counted.</summary>
    private bool isChoiceCounted;

    public static DialogUIManager GetInstance =>
        ComponentSingletons.FromTemplate<DialogUIManager>(nameof(DialogUIManager), CanvasTemplate)
        ?? throw new InvalidOperationException($"There is no template \"{CanvasTemplate}\".");

    /// <summary>Whether a talk or its choices are open, without making the canvas when there is none.</summary>
    public static bool IsTalking => ComponentSingletons.Living<DialogUIManager>(nameof(DialogUIManager)) is { UINum: > 0 };

    /// <summary>The canvas's open panels.</summary>
    public int UINum { get; private set; }

    public void AddUI() => ChangeCount(1);

    public void RemoveUI() => ChangeCount(-1);

    public bool GetHasUI()
    {
        DebugLog.Log("UINum  : " + UINum);
        return UINum > 0;
    }

    /// <summary>Shows the window for a talk that its caller fills. In battle the battle's screen gives way.</summary>
    public DialogueUI? ShowDialogueUI()
    {
        if (GetDialogueUI() is { IsShown: true }) DebugLog.LogWarning("npcChatUI is not pop!!!!!!!! ");
        var name = WorldPanel;
        if (Grid.GetSceneType() == SceneType.Battle && Grid.battleSceneManager is { } battle)
        {
            battle.uiManager?.Get<Canvas>()?.Enabled = false;
            name = BattlePanel;
        }

        var panel = Open<DialogueUI>(name);
        if (panel is not null && !isDialogueCounted)
        {
            isDialogueCounted = true;
            AddUI();
        }

        return panel;
    }

    /// <summary>A talk from the talk tables. Without an id nothing is shown and the callback runs at once.</summary>
    public void ShowDialogueUI(string? talkID, Action? callback, Dictionary<string, string>? param, bool isDestory,
        List<BtnCallBack>? options)
    {
        if (talkID is null)
        {
            callback?.Invoke();
            return;
        }

        AfterClosing(() => ShowDialogueUI()?.SetData(talkID, callback, param, isDestory, options, DestroyDialogueUI));
    }

    public void ShowDialogueUI(List<string> lines, List<string> speakers, List<string> parts,
        Dictionary<string, string>? param, Dictionary<string, List<string[]>>? actions, Action? callback,
        bool isDestory, List<BtnCallBack>? options) =>
        AfterClosing(() => ShowDialogueUI()
            ?.SetData(lines, speakers, parts, param, actions, callback, isDestory, options, DestroyDialogueUI));

    public DialogueUI? GetDialogueUI() =>
        (GetBasePanel(WorldPanel) ?? GetBasePanel(BattlePanel)) as DialogueUI;

    /// <summary>Takes the window off screen and out of the count; nothing if it is not shown.</summary>
    public void DestroyDialogueUI()
    {
        if (ShownDialogue() is not { } panel) return;
        Pop(panel);
        if (!isDialogueCounted) return;
        isDialogueCounted = false;
        RemoveUI();
    }

    /// <summary>
    /// The choices stand at the last speaker's place; without one, where the template puts them. Shown without a talk,
    /// they are counted themselves, so that the map waits for the answer.
    /// </summary>
    public void ShowDialogChooseUI(List<BtnCallBack> options, string? lastPart)
    {
        dialogChooseUI ??= Open<DialogChooseUI>();
        if (dialogChooseUI is not null && !isDialogueCounted && !isChoiceCounted)
        {
            isChoiceCounted = true;
            AddUI();
        }

        dialogChooseUI?.InitUI(options, () =>
        {
            if (dialogChooseUI is not { } held) return;
            dialogChooseUI = null;
            Pop(held);
            if (!isChoiceCounted) return;
            isChoiceCounted = false;
            RemoveUI();
        }, lastPart);
    }

    /// <summary>
    /// The store for goods that a talk's event brings, counted open until it is closed. Goods that come while it is
    /// open wait for it.
    /// </summary>
    public void ShowEventAwardsUI(MaterialBag awards, Action? close)
    {
        AddUI();
        RewardStoreQueue.Of(this).Show(awards, () =>
        {
            RemoveUI();
            close?.Invoke();
        });
    }

    /// <summary>Closes the shown talk in its own way, then runs the action that the message brings, if any.</summary>
    public void DestoryDialogUIAndCallBack(MessageData message)
    {
        var then = message.data as Action;
        if (ShownDialogue() is { } panel) panel.DestoryUIAndCallBack(then);
        else then?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageCenter.Add(this, nameof(DestoryDialogUIAndCallBack));
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);

    private DialogueUI? ShownDialogue() => Shown<DialogueUI>(WorldPanel) ?? Shown<DialogueUI>(BattlePanel);

    /// <summary>A talk that is opened while the last one is still leaving follows it.</summary>
    private void AfterClosing(Action show)
    {
        if (ShownDialogue() is { IsClosing: true } closing) closing.AfterClose(show);
        else show();
    }

    private void ChangeCount(int change)
    {
        UINum += change;
        MessageCenter.Dispatch(this, "ChangeExploreState");
    }
}
