namespace Shanhe.Game.Story.Scenario;

/// <summary>
/// The canvas of cut-scenes: one scenario page at a time over a backdrop, with its letters, title cards and pictures.
/// It holds nothing still on the world map; only the talks it opens do. It ends with its scene.
/// </summary>
public sealed partial class ScenarioUIManager : UIManager
{
    public const string CanvasTemplate = "UICanvas/ScenarioUICanvas";
    private const string Backdrop = "Backdrop";

    private ScenarioUI? scenarioUI;

    /// <summary>What waits for the chain on show to end.</summary>
    private readonly List<Action> afterChain = [];

    public static ScenarioUIManager GetInstance =>
        ComponentSingletons.FromTemplate<ScenarioUIManager>(nameof(ScenarioUIManager), CanvasTemplate)
        ?? throw new InvalidOperationException($"There is no template \"{CanvasTemplate}\".");

    /// <summary>The page on show, if any.</summary>
    public ScenarioUI? Page => scenarioUI;

    /// <summary>
    /// Runs the action once no scenario plays: at once, or when the chain on show has ended. A building's keeper waits
    /// so, since his talk and menu would lie over the cut-scene's talk.
    /// </summary>
    public static void AfterScenario(Action action)
    {
        if (ComponentSingletons.Living<ScenarioUIManager>(nameof(ScenarioUIManager)) is { scenarioUI: not null } playing) playing.afterChain.Add(action);
        else action();
    }

    /// <summary>
    /// Plays a scenario and the chain that follows it, which share the parameters and the final callback. A page of
    /// the same template starts again in place; another fades out first.
    /// </summary>
    public void ShowScenario(string id, Dictionary<string, string>? param, Action? callback)
    {
        if (ScenarioConf.GetScenarioConf(id) is not { } conf)
        {
            DebugLog.LogError($"There is no scenario \"{id}\", so the story goes on as if it had ended.");
            PopScenario(null, callback);
            return;
        }

        var queue = new CommandManager();
        if (scenarioUI is not { IsShown: true } shown || shown.GetTemplate() != conf.template)
        {
            queue.Await(done => PopScenario(conf.template, done));
        }

        queue.Now(() => Show(conf, param, callback)).DO();
    }

    /// <summary>Fades out and takes away the page unless it has that template, and then runs the action.</summary>
    public void PopScenario(string? template, Action? action)
    {
        var queue = new CommandManager();
        if (scenarioUI is { } page && page.GetTemplate() != template)
        {
            DebugLog.Log("PopUI Success=========");
            queue.Await(page.FadeOut).Now(() =>
            {
                Pop(page);
                if (scenarioUI == page) scenarioUI = null;
                ShowBackdrop(false);
            });
        }

        queue.Now(action).Now(EndChain).DO();
    }

    /// <summary>Once the chain has left no page on show, runs what waited for it.</summary>
    private void EndChain()
    {
        if (scenarioUI is not null) return;
        var waiting = afterChain.ToList();
        afterChain.Clear();
        foreach (var action in waiting) action();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Need<Canvas>().Order = CanvasOrder.Scenario;
        ShowBackdrop(false);
    }

    /// <summary>The backdrop stays beneath every page.</summary>
    protected override void OnSorted()
    {
        if (Owner.Find(Backdrop) is { } backdrop) backdrop.SiblingIndex = 0;
    }

    private void Show(ScenarioConf conf, Dictionary<string, string>? param, Action? callback)
    {
        ShowBackdrop(true);
        var isRestart = scenarioUI is not null;
        scenarioUI ??= Push(conf.template)?.GetOrAdd<ScenarioUI>();
        if (scenarioUI is null)
        {
            DebugLog.LogError($"The scenario \"{conf.id}\" has no page \"{conf.template}\" to play on.");
            ShowBackdrop(false);
            callback?.Invoke();
            return;
        }

        scenarioUI.SetData(conf, callback, param);
        if (isRestart) scenarioUI.InitAnimOver();
    }

    private void ShowBackdrop(bool shown)
    {
        if (Owner.Find(Backdrop) is { } backdrop) backdrop.Active = shown;
    }
}
