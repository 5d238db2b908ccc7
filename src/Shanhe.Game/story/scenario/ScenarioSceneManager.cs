namespace Shanhe.Game.Story.Scenario;

/// <summary>A scene's mark that it plays scenarios by itself. Nothing reads it yet.</summary>
public sealed class ScenarioSceneManager : Component
{
    public static ScenarioSceneManager? Current { get; private set; }

    static ScenarioSceneManager() => Statics.OnReset(() => Current = null);

    public void Init() { }

    protected override void OnCreate() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }
}
