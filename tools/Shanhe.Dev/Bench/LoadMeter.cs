using Shanhe.Desktop;

namespace Shanhe.Dev.Bench;

/// <summary>
/// Changes of scene in the real window, a frame at a time at the game's own rate: onto the world map from a new game,
/// into the busiest battle, and back. For each, how long the bar ran until it was full, which is its own five seconds
/// unless the loading keeps it waiting; and the slowest frame of the change and how many took longer than their share of
/// a second, which show as stutters of the bar.
/// </summary>
internal static class LoadMeter
{
    private const double LimitSeconds = 60;

    public static IEnumerable<Reading> Measure(GameWindow window)
    {
        using var game = GamePlayer.InOpenCountry();
        foreach (var reading in Change(window, "explore", SceneNames.Explore)) yield return reading;

        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, BattleView.Busiest().id);
        foreach (var reading in Change(window, "battle", SceneNames.Battle)) yield return reading;

        (ExploreSceneInitData.cityState, ExploreSceneInitData.cityID) = (CityState.Idle, null);
        foreach (var reading in Change(window, "return", SceneNames.Explore)) yield return reading;
    }

    private static Reading[] Change(GameWindow window, string name, string scene)
    {
        SceneLoadController.LoadScene(scene);
        var (frames, late, slowest, barFrames) = (0, 0, 0.0, 0);
        while (SceneLoadController.IsInLoading())
        {
            var frame = FrameMeter.RunFrame(window).Milliseconds;
            (frames, slowest) = (frames + 1, Math.Max(slowest, frame));
            if (frame > 1000.0 / Stage.Time.FrameRate) late++;

            // The bar is full once the switch would hold a new request, as it does from the pause at the full bar on.
            if (barFrames == 0 && SceneLoadController.CanLoadScene) barFrames = frames;
            if (frames > LimitSeconds * Stage.Time.FrameRate) throw new ScriptException($"The change to {scene} never ended.");
        }

        return
        [
            new($"scene.{name}.bar", (double)barFrames / Stage.Time.FrameRate, "s"),
            new($"scene.{name}.frame.max", slowest, "ms"),
            new($"scene.{name}.frames.late", late, "frames"),
        ];
    }
}
