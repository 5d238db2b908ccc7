namespace Shanhe.Game.Core.Scenes;

/// <summary>The one component that builds and runs a scene. Each kind registers the messages that it answers.</summary>
public abstract class BaseSceneManager : Component
{
    /// <summary>The scene's packs are loaded and the screen is black: the time to build the scene.</summary>
    public virtual void LoadingOver() { }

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
}
