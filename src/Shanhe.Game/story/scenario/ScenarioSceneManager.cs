namespace Shanhe.Game.Story.Scenario;

/// <summary>A scene's mark that it plays scenarios by itself; the registry keeps it while it lives.</summary>
public sealed class ScenarioSceneManager : Component
{
    public void Init() { }

    protected override void OnCreate() => Grid.scenarioSceneManager = this;

    protected override void OnDestroy()
    {
        if (Grid.scenarioSceneManager == this) Grid.scenarioSceneManager = null;
    }
}
