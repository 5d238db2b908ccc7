namespace Shanhe.Game.Core.Scenes;

/// <summary>The one component that builds and runs a scene. Each kind registers the messages that it answers.</summary>
public abstract class BaseSceneManager : Component
{
    /// <summary>The scene's packs are loaded and the loading screen hides it: the time to build the scene.</summary>
    public virtual void LoadingOver() { }

    /// <summary>
    /// Whether the scene, begun on "LoadingOver", is still being built over the frames that follow, which the loading
    /// screen waits for.
    /// </summary>
    public bool IsBuilding => building is { IsDone: false };

    private Routine? building;

    /// <summary>The scene is in full view and the switch has ended.</summary>
    public virtual void FadeInOver() { }

    public virtual IEnumerator<Wait> EnterAndPreLoad()
    {
        yield return Wait.Frame;
        Log.Info("======EnterAndPreLoad");
    }

    public virtual IEnumerator<Wait> ExitAndClear()
    {
        yield return Wait.Frame;
    }

    protected override void OnCreate() => AudioUtil.Init();

    /// <summary>Builds the scene over frames, from now on: a step that fails or is stopped ends the building too.</summary>
    protected void BuildOverFrames(IEnumerator<Wait> steps) => building = StartRoutine(steps);
}
