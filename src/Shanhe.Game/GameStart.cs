namespace Shanhe.Game;

/// <summary>The one way into the game, for the window, the tools and the tests alike.</summary>
public static class GameStart
{
    public const int FramesPerSecond = 30;

    /// <summary>Starts a clean game on the title scene.</summary>
    public static void Begin(StageSetup setup)
    {
        Prepare(setup);
        Stage.Scenes.Open(SceneNames.Login);
    }

    /// <summary>Starts a clean game with no scene, for a host that builds its own.</summary>
    public static void Prepare(StageSetup setup)
    {
        Stage.Start(setup with { ComponentAssemblies = [typeof(GameStart).Assembly, .. setup.ComponentAssemblies] });
        Stage.Time.FrameRate = FramesPerSecond;
        MapLayers.Name();
    }
}
