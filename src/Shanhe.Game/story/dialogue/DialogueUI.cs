namespace Shanhe.Game.Story.Dialogue;

/// <summary>
/// The dialogue window: a talk's lines typed out one after another in the speakers' places, then choices, its own
/// close, or a pause on the last line until its opener closes it. A panel may also carry one inside itself, unmanaged.
/// </summary>
public sealed partial class DialogueUI : BasePanel
{
    private const string BeforeKind = "1";
    private const string AfterKind = "2";
    private const string TalkArea = "dialog";

    public List<AnimationStruct> InitAnimations = [];
    public List<AnimationStruct> ExitAnimations = [];

    [NotCloned] public List<string> messageList = [];
    [NotCloned] public List<string> heroIDList = [];
    [NotCloned] public List<string> partList = [];

    /// <summary>The choices offered after the last line; empty or null for none.</summary>
    [NotCloned] public List<BtnCallBack>? btnCallBacks;

    /// <summary>Figures and emojis, before the talk under "1" and after it under "2".</summary>
    [NotCloned] public Dictionary<string, List<string[]>> actionList = [];

    /// <summary>Values for the lines' placeholders, and speakers in place of the talk's own.</summary>
    [NotCloned] public Dictionary<string, string> param = [];

    [NotCloned] public List<Dictionary<string, string>> behaviour = [];
    [NotCloned] public int index;

    /// <summary>Whether it closes itself after the last line.</summary>
    [NotCloned] public bool isDestory;

    [NotCloned] public Action? callback;
    [NotCloned] public DialogHeroTalkUI? currentTalkHero;
    [NotCloned] public string? talkHeroID;
    [NotCloned] public bool camreaMove;

    /// <summary>From the start of its closing until it has been taken off screen.</summary>
    public bool IsClosing { get; private set; }

    private SceneObject Area => UIBag[TalkArea];

    public override void Init()
    {
        base.Init();
        Area.Get<Button>()?.Clicked.Clear();
        Area.Active = false;
        ClearDialog();
    }

    /// <summary>Also the first step of a panel that carries the window inside itself and never pushes it.</summary>
    public override void OnFirstInit()
    {
        base.OnFirstInit();

        // The whole window is the button that moves the talk on, and a click on it makes no button sound.
        Area.Get<ButtonPlaySound>()?.Destroy();
    }

    public void SetData(string? talkID, Action? onEnd, Dictionary<string, string>? parameters, bool closesAtEnd,
        List<BtnCallBack>? options, Action? remove)
    {
        var talk = new StorytalkConf(talkID);
        SetData(talk.messageList, talk.heroIDList, talk.partList, parameters, talk.actionList, onEnd, closesAtEnd,
            options, remove, talk.behaviour);
    }

    public void SetData(List<string> lines, List<string> speakers, List<string> parts,
        Dictionary<string, string>? parameters, Dictionary<string, List<string[]>>? actions, Action? onEnd,
        bool closesAtEnd, List<BtnCallBack>? options, Action? remove,
        List<Dictionary<string, string>>? lineBehaviour = null)
    {
        (messageList, heroIDList, partList) = ([.. lines], [.. speakers], [.. parts]);
        (param, actionList, behaviour) = (new(parameters ?? []), actions ?? [], lineBehaviour ?? []);
        (callback, isDestory, btnCallBacks, removeUIAction) = (onEnd, closesAtEnd, options, remove);
        (index, talkHeroID, camreaMove, currentTalkHero, IsClosing) = (0, null, false, null, false);
        afterClose.Clear();
        InitUI();
    }

    /// <summary>The figures' emojis, then the window's entrance, then the first line.</summary>
    public void InitUI()
    {
        if (!KeepWholeLines())
        {
            EndWithoutLines();
            return;
        }

        var queue = new CommandManager();
        queue.AwaitAll(Emotes(BeforeKind));
        queue.AddCommand([.. InitAnimations.Select(Playing)]);
        queue.Now(TalkBegin).DO();
    }

    public void TalkBegin()
    {
        Area.Active = true;
        UIBag.OnClick(TalkArea, CbClickNextBtn);
        NextMessage();
    }

    /// <summary>Every speaker's place is hidden; a line shows one of them.</summary>
    public void ClearDialog()
    {
        foreach (var box in Area.Children) box.Active = false;
    }

    /// <summary>Plays a clip of the window, and holds its queue for the clip's length.</summary>
    private static DelayCommand? Playing(AnimationStruct animation)
    {
        if (AnimUtil.GetAnimationClip(animation.animator, animation.name) is not { } clip) return null;
        var command = new DelayCommand();
        command.Init(() => animation.animator?.Play(clip.Name), clip.Length, null, animation.name, isAutoAdd: false);
        return command;
    }
}
