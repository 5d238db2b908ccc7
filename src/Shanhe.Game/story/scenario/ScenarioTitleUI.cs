namespace Shanhe.Game.Story.Scenario;

/// <summary>A chapter's title card: it plays its entrance, rests a second and then calls back.</summary>
public sealed class ScenarioTitleUI : BasePanel
{
    public const string Entrance = nameof(ScenarioTitleUI);
    private const float RestSeconds = 1;
    private const float FadeSeconds = 1;
    private const float PopAfterFade = 0.5f;
    private const string StampSound = "stamp";

    /// <summary>A step that <see cref="Over"/> completes, for a card that closes through its description.</summary>
    public BaseCommand? Command;

    private ClipPlayer? Clips => Owner.Get<ClipPlayer>();

    public override void Init()
    {
        base.Init();
        Owner.GetOrAdd<OpacityGroup>().StopTweens();
    }

    public void InitUI(string title, string content, Action? callback)
    {
        UIBag.SetText("Title", LanguageUtil.Get(title));
        UIBag.SetText("Subtitle", LanguageUtil.Get(content));
        new CommandManager()
            .Await(done =>
            {
                if (AnimUtil.GetAnimationClip(Clips, Entrance) is { } clip) Clips!.Play(clip.Name);
                AnimUtil.PlayAnimAndEndDoSomeThing(Clips, Entrance, done);
            })
            .Delay(RestSeconds)
            .Now(callback)
            .DO();
    }

    /// <summary>The seal meets the paper, at the moment that the entrance names.</summary>
    public void Stamp() => AudioUtil.PlaySound(StampSound);

    /// <summary>Lets the description's typing close the card when it is done.</summary>
    public void ShowDesc() => UIBag["Desc"].GetOrAdd<CommonStoryText>().completedCallBack = Over;

    /// <summary>Fades the card out after a second and takes it away.</summary>
    public void Over()
    {
        Command?.Complete();
        var group = Owner.GetOrAdd<OpacityGroup>();
        new CommandManager()
            .Delay(RestSeconds, () => group.TweenOpacity(0, FadeSeconds))
            .Delay(PopAfterFade, () =>
            {
                if (IsShown) panelUIManager?.Pop(this);
            })
            .DO();
    }
}
