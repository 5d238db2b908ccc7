/*
 * Starts a scenario's steps when the fade begun in Init ends, with SetData supplying the scenario
 * before then; a restart in place skips the fade and calls InitAnimOver directly.
 */
namespace Shanhe.Game.Story.Scenario;

/// <summary>A scenario's page: it fades in, then its <see cref="ScenarioControl"/> plays the steps on it.</summary>
public sealed class ScenarioUI : BasePanel
{
    public const float FadeSeconds = 0.8f;

    private ScenarioControl? control;

    private ScenarioControl Control => control ??= Owner.GetOrAdd<ScenarioControl>();

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        // Read for its effect: the getter finds or adds the control and keeps it.
        _ = Control;
    }

    public override void Init()
    {
        base.Init();
        var group = Owner.GetOrAdd<OpacityGroup>();
        group.StopTweens();
        group.Opacity = 0;
        group.TweenOpacity(1, FadeSeconds).Eased(Ease.Linear).Then(InitAnimOver);
    }

    public void InitAnimOver() => Control.BeginRunAction();

    public void FadeOut(Action? callBack)
    {
        var group = Owner.GetOrAdd<OpacityGroup>();
        // A fade-in still running would pull the opacity back towards 1.
        group.StopTweens();
        group.TweenOpacity(0, FadeSeconds).Eased(Ease.Linear).Then(callBack);
    }

    /// <summary>The template of the scenario that it plays.</summary>
    public string? GetTemplate() => control?.conf?.template;

    /// <summary>
    /// Needed before the fade-in ends: without a scenario BeginRunAction returns at once and no
    /// step plays.
    /// </summary>
    public void SetData(ScenarioConf scenarioConf, Action? callBack, Dictionary<string, string>? param) =>
        Control.SetData(scenarioConf, callBack, param);
}
