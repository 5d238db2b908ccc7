namespace Shanhe.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>A new game on the world map, begun in its start city as the opening leaves it.</summary>
    public static TestGame NewGameOnMap(params IAssetSource[] files)
    {
        var game = NewGame(files);
        game.SwitchTo(SceneNames.Explore);
        return game;
    }

    /// <summary>A new game on the world map, out in the open country before the start city's gate.</summary>
    public static TestGame NewGameOutside(params IAssetSource[] files)
    {
        var game = NewGame(files);
        StartOutside();
        game.SwitchTo(SceneNames.Explore);
        return game;
    }

    /// <summary>Lets the map of a new game open in the open country, not inside the start city, whose talks would wait.</summary>
    public static void StartOutside() => (ExploreSceneInitData.cityState, ExploreSceneInitData.cityID) = (CityState.Idle, null);

    /// <summary>Reads every talk that is open to its end, line by line, and any scenario that a story starts.</summary>
    public TestGame FinishTalks()
    {
        for (var clicks = 0; (DialogUIManager.GetInstance.GetHasUI() || ScenarioUIManager.GetInstance.Page is not null); clicks++)
        {
            Assert.True(clicks < 200, "The talks do not end.");
            if (CanClick("dialog")) Click("dialog");
            Step(5);
        }

        return this;
    }

    public static ExploreSceneManager Map => Grid.exploreSceneManager!;

    /// <summary>The game's clock, in seconds since the game began.</summary>
    public static float GameSeconds
    {
        get
        {
            var timer = Grid.userData.timer;
            return (((timer.year * CalendarFields.MonthsInYear + timer.month) * CalendarFields.DaysInMonth + timer.date) * Global.Config.dateSecond) + timer.timeFrame;
        }
    }
}
