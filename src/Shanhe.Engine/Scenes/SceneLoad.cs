namespace Shanhe.Engine.Scenes;

/// <summary>A change of scene under way. The old scene runs until the last step.</summary>
public sealed class SceneLoad
{
    private readonly Action[] steps;
    private int stepsDone;

    internal SceneLoad(string name) =>
        steps = [() => SceneDirector.TemplateOf(name), () => DecodePictures(name), () => Stage.Scenes.Open(name)];

    /// <summary>From 0 to 1.</summary>
    public float Progress => stepsDone / (float)steps.Length;

    public bool IsDone => stepsDone == steps.Length;

    internal void Step() => steps[stepsDone++]();

    private static void DecodePictures(string scene)
    {
        // A run that never draws never needs the pixels.
        if (Stage.Renderer.HasDrawn) SceneDirector.TemplateOf(scene)?.Sprites.ForEach(sprite => sprite.Decode());
    }
}
