namespace Shanhe.Game;

/// <summary>The one way into the game, for the window, the tools and the tests alike.</summary>
public static class GameStart
{
    public const int FramesPerSecond = 30;

    /// <summary>Beside the screen in a window of another shape: the lacquer of the bars and a bronze rim.</summary>
    private static readonly (Color Fill, Color Rim) Margins = (Color.FromBytes(0x23, 0x1a, 0x18), Color.FromBytes(0xd2, 0xa8, 0x57));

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
        Stage.Margins = Margins;
        MapLayers.Name();
    }
}
