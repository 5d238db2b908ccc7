namespace Shanhe.Engine.Scenes;

/// <summary>A change of scene under way. The old scene runs until the last step.</summary>
public sealed class SceneLoad
{
    private readonly Action[] steps;
    private int stepsDone;

    internal SceneLoad(string name) =>
        steps = [() => SceneDirector.TemplateOf(name)?.DecodePicturesAhead(), () => Stage.Scenes.Open(name)];

    /// <summary>From 0 to 1.</summary>
    public float Progress => stepsDone / (float)steps.Length;

    public bool IsDone => stepsDone == steps.Length;

    internal void Step() => steps[stepsDone++]();
}
