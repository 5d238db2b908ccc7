namespace Shanhe.Game.Story.Dialogue;

/// <summary>
/// One speaker's place in the dialogue window: portrait, name, an emoji, and the line typed out. The window puts it on
/// each "dialog" + slot child, and starts it for every line spoken there.
/// </summary>
public sealed partial class DialogHeroTalkUI : Component
{
    private const string EmojiKey = "2";
    private const string InAnimKey = "3";
    private const string OutAnimKey = "4";
    private const string DefaultInAnim = "Idle";
    private const string EmojiFolder = "Emoji/";

    /// <summary>True while it plays its in- or out-animation; the window ignores clicks meanwhile.</summary>
    public bool IsAnim;

    public CommonStoryText? commonStoryText;

    /// <summary>The line's emoji and animations; may be null.</summary>
    public Dictionary<string, string>? behaviour;

    private string slot = "";

    /// <summary>Counts the lines begun, so that a line's late steps do nothing once the next has begun.</summary>
    private int lineNumber;

    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    private ClipPlayer? Animator => Get<ClipPlayer>();

    public void Init(string part, string speakerID, string? text, IReadOnlyDictionary<string, string>? param,
        Dictionary<string, string>? lineBehaviour)
    {
        behaviour = lineBehaviour;
        slot = part;
        var mark = UIBag.Find("Mark_Dialog" + slot);
        RefreshUI(slot, speakerID);
        mark?.Active = false;
        Owner.Active = true;
        commonStoryText = UIBag["text" + slot].GetOrAdd<CommonStoryText>();
        commonStoryText.Reset();
        UIBag.Find("Image_Emoji" + slot)?.Active = false;

        var line = ++lineNumber;
        var queue = new CommandManager();
        queue.AddCommand(PlayAnim(GetInAnim()));
        queue.Now(() =>
        {
            if (line != lineNumber) return;
            ShowEmoji();
            commonStoryText.PlayTalk(text, param, () =>
            {
                if (commonStoryText.IsMsgCompleted) mark?.Active = true;
            });
        }).DO();
    }

    public string GetInAnim() => behaviour?.GetValueOrDefault(InAnimKey) ?? DefaultInAnim;

    public string? GetOutAnim() => behaviour?.GetValueOrDefault(OutAnimKey);

    /// <summary>A step that plays the state and waits the clip's length; none without a player or a name.</summary>
    public ActionCommand? PlayAnim(string? state)
    {
        if (Animator is not { } animator || state is null) return null;
        return CommandSteps.Awaiting(done =>
        {
            IsAnim = true;
            if (animator.Find(state) is not null) animator.Play(state);
            var timed = state.EndsWith('1') ? state[..^1] : state;
            AnimUtil.PlayAnimAndEndDoSomeThing(animator, timed, () =>
            {
                IsAnim = false;
                done();
            });
        });
    }

    public void ExitAnim(Action? action)
    {
        var queue = new CommandManager();
        queue.AddCommand(PlayAnim(GetOutAnim()));
        queue.Now(action).DO();
    }

    public void ShowAll()
    {
        if (!IsAnim) commonStoryText?.ShowAllText();
    }

    public bool GetCompleted() => commonStoryText?.IsMsgCompleted ?? false;

    private void ShowEmoji()
    {
        if (behaviour?.GetValueOrDefault(EmojiKey) is not { } emoji) return;
        if (UIBag.Find("IconEmoji" + slot) is { } icon) UIHelper.SetSpriteFormURL(EmojiFolder + emoji, icon);
        UIBag.Find("Image_Emoji" + slot)?.Active = true;
    }
}
