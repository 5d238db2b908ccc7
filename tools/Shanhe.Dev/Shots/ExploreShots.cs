namespace Shanhe.Dev.Shots;

/// <summary>The world map as a new game finds it, out before the start city's gate, seen near and zoomed out.</summary>
public static class ExploreShots
{
    [Shot] public static Player Explore() => OnMap(zoomedOut: false);

    [Shot] public static Player ExploreFar() => OnMap(zoomedOut: true);

    private static Player OnMap(bool zoomedOut)
    {
        var player = GamePlayer.InOpenCountry(seed: 3).SwitchTo(SceneNames.Explore);
        if (zoomedOut)
        {
            player.MoveTo(Stage.ScreenSize / 2);
            for (var notch = 0; notch < 12; notch++) player.Wheel(-1);
        }

        return player.Settle().Wait(0.5f);
    }
}
