using System.Diagnostics;
using Shanhe.Desktop;

namespace Shanhe.Dev.Bench;

/// <summary>
/// Changes of scene in the real window, a frame at a time at the game's own rate: onto the world map from a new game,
/// into its first city as after the birthplace's letter, out of the city, into the busiest battle, back, and into the
/// city again. For each change, how long until the bar went, which is its own five seconds unless the loading keeps it
/// waiting; the slowest frame of the change and how many took longer than their share of a second; and the slowest
/// frame of each part of it, of which those behind the bar show as stutters of the bar and those of a black screen show
/// as nothing but a wait. For each passing of a city's gate, the slowest frame after it.
/// </summary>
internal static class LoadMeter
{
    private const double LimitSeconds = 60;
    private const double PassSeconds = 2;
    private const string BarName = "LoadingBar";
    private const string BlackName = "FadeImage";

    /// <summary>
    /// What a change shows in turn: the old scene fading to black, the loading screen with its bar, black while the new
    /// scene is built, and the new scene fading in.
    /// </summary>
    private enum Sight
    {
        Leaving,
        Bar,
        Black,
        Arriving,
    }

    public static IEnumerable<Reading> Measure(GameWindow window)
    {
        using var game = GamePlayer.InNewGame();
        var home = (ExploreSceneInitData.cityID is { } id ? Grid.map.mapSaveData.GetCity(id) : null)
            ?? throw new ScriptException("A new game does not begin in a city.");

        // A player has seen the scene that he leaves: here the title's, and the map opens in his first city.
        FrameMeter.RunFrame(window);
        foreach (var reading in Change(window, "explore", SceneNames.Explore)) yield return reading;
        yield return Pass(window, "leave", () => Grid.Announce("OutCity"));

        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, BattleView.Busiest().id);
        foreach (var reading in Change(window, "battle", SceneNames.Battle)) yield return reading;

        (ExploreSceneInitData.cityState, ExploreSceneInitData.cityID) = (CityState.Idle, null);
        foreach (var reading in Change(window, "return", SceneNames.Explore)) yield return reading;
        yield return Pass(window, "city", () => Grid.exploreSceneManager!.cityManager!.InitCity(home, isSaveDate: true));
    }

    /// <summary>
    /// A city's gate passed, one way or the other, which changes no scene but opens or closes the city's screen: the
    /// slowest frame of the seconds after, the first of which includes the passing, as a click's frame does.
    /// </summary>
    private static Reading Pass(GameWindow window, string name, Action pass)
    {
        var began = Stopwatch.GetTimestamp();
        pass();
        var passing = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var slowest = 0.0;
        for (var i = 0; i < PassSeconds * Stage.Time.FrameRate; i++)
        {
            slowest = Math.Max(slowest, FrameMeter.RunFrame(window).Milliseconds + passing);
            passing = 0;
        }

        return new($"scene.{name}.frame.max", slowest, "ms");
    }

    private static Reading[] Change(GameWindow window, string name, string scene)
    {
        SceneLoadController.LoadScene(scene);
        var (frames, late, barFrames) = (0, 0, 0);
        Dictionary<Sight, (int Frames, double Slowest)> seen = [];
        while (SceneLoadController.IsInLoading())
        {
            var frame = FrameMeter.RunFrame(window).Milliseconds;
            var sight = SightNow();
            var (count, slowest) = seen.GetValueOrDefault(sight);
            seen[sight] = (count + 1, Math.Max(slowest, frame));
            frames++;
            if (frame > 1000.0 / Stage.Time.FrameRate) late++;

            if (sight == Sight.Bar) barFrames = frames;
            if (frames > LimitSeconds * Stage.Time.FrameRate) throw new ScriptException($"The change to {scene} never ended.");
        }

        double Slowest(Sight sight) => seen.GetValueOrDefault(sight).Slowest;
        return
        [
            new($"scene.{name}.bar", (double)barFrames / Stage.Time.FrameRate, "s"),
            new($"scene.{name}.frame.max", seen.Values.Max(part => part.Slowest), "ms"),
            new($"scene.{name}.frames.late", late, "frames"),
            new($"scene.{name}.leaving.frame.max", Slowest(Sight.Leaving), "ms"),
            new($"scene.{name}.bar.frame.max", Slowest(Sight.Bar), "ms"),
            new($"scene.{name}.black", seen.GetValueOrDefault(Sight.Black).Frames / (double)Stage.Time.FrameRate, "s"),
            new($"scene.{name}.black.frame.max", Slowest(Sight.Black), "ms"),
            new($"scene.{name}.arriving.frame.max", Slowest(Sight.Arriving), "ms"),
        ];
    }

    /// <summary>What the frame just drawn showed of the change.</summary>
    private static Sight SightNow()
    {
        if (Stage.Scenes.Find(BarName) is not null) return Sight.Bar;
        if (Stage.Scenes.Find(BlackName)?.Get<Image>() is not { } black) return Sight.Arriving;
        if (black.Color.A >= 1) return Sight.Black;
        return SceneLoadController.CanLoadScene ? Sight.Arriving : Sight.Leaving;
    }
}
