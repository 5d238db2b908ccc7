/*
 * Follows the player into, out of and back to the map scene, watching the map's state, the game
 * clock and what a save records. ExploreSceneInitData tells the map where to open, so it has to be
 * set before the switch to Explore. Entering or leaving a city charges time to the clock, which
 * the tests measure as a difference in TestGame.GameSeconds.
 */
namespace Shanhe.Game.Tests.World;

public sealed class ExploreSceneTests
{
    /// <summary>
    /// The entry charge is configured in days and turned into seconds of the game clock, the unit
    /// GameSeconds gives.
    /// </summary>
    private static float EnterCitySeconds => Global.Config.enterCityDate * Global.Config.dateSecond;

    [Fact]
    public void A_new_game_opens_inside_its_start_city_after_the_day_is_charged_and_the_game_saved()
    {
        using var game = TestGame.NewGame();
        var before = TestGame.GameSeconds;

        game.SwitchTo(SceneNames.Explore);

        Assert.Equal(ExploreState.City, TestGame.Map.GetState());
        Assert.Equal("10537", TestGame.Map.cityManager!.GetCityID());
        Assert.False(ExploreSceneInitData.beginGame);
        // The 3 is a number of decimal places, not a tolerance of three seconds.
        Assert.Equal(EnterCitySeconds, TestGame.GameSeconds - before, 3);
        Assert.Equal("10537", SLGameManager.GetDataLoadMiniSave(SLGameManager.AutoSlot)?.cityID);
    }

    [Fact]
    public void Coming_back_from_a_battle_fought_in_a_city_charges_the_entry_again_but_loading_a_slot_saved_there_does_not()
    {
        using var game = TestGame.NewGameOnMap();
        SLGameManager.Save(1);

        var before = TestGame.GameSeconds;
        game.SwitchTo(SceneNames.Battle).SwitchTo(SceneNames.Explore);
        Assert.Equal(ExploreState.City, TestGame.Map.GetState());
        Assert.Equal(EnterCitySeconds, TestGame.GameSeconds - before, 3);

        game.SwitchTo(SceneNames.Battle);
        Assert.True(Grid.LoginSceneStart(1));
        game.Settle();
        var loaded = TestGame.GameSeconds;
        // Ten frames pass without the clock moving at all: no entry charge arrives late, and time
        // stands still inside a city.
        game.Step(10);
        Assert.Equal(SceneNames.Explore, game.Scene);
        Assert.Equal(ExploreState.City, TestGame.Map.GetState());
        Assert.Equal(loaded, TestGame.GameSeconds);
    }

    [Fact]
    public void Leaving_the_city_charges_the_road_once_and_a_save_then_records_open_country()
    {
        using var game = TestGame.NewGameOnMap();
        // Talks that wait in the start city are read first, so that the clock is measured from the
        // moment of leaving.
        game.FinishTalks();
        var before = TestGame.GameSeconds;

        Grid.Announce("OutCity");
        game.Step();

        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        Assert.Null(TestGame.Map.cityManager!.GetCityID());
        // A tolerance is needed here, because time runs again once the player is in open country.
        Assert.Equal(Global.Config.outCityDate * Global.Config.dateSecond, TestGame.GameSeconds - before, 0.2f);
        Assert.True(SLGameManager.Save(1));
        Assert.Equal(CityState.Idle, SLGameManager.GetDataLoadMiniSave(1)?.cityState);
    }

    [Fact]
    public void Time_runs_on_the_open_map_and_stands_still_while_a_counted_panel_is_open()
    {
        using var game = TestGame.NewGameOutside();
        var start = TestGame.GameSeconds;
        game.Wait(1);
        Assert.InRange(TestGame.GameSeconds - start, 0.9f, 1.1f);

        HeadUIManager.GetInstance.ShowCalendarUI();
        // An open calendar puts the map into Prohibit, which stops the clock exactly; closing it
        // returns the map to Idle.
        Assert.Equal(ExploreState.Prohibit, TestGame.Map.GetState());
        var held = TestGame.GameSeconds;
        game.Wait(1);
        Assert.Equal(held, TestGame.GameSeconds);

        HeadUIManager.GetInstance.RemoveCalendarUI();
        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        game.Wait(1);
        Assert.True(TestGame.GameSeconds > held);
    }

    [Fact]
    public void A_stored_city_that_is_not_on_the_map_leaves_the_player_outside()
    {
        using var game = TestGame.NewGame();
        // Set after the new game and before the switch, so the map opens with a city id it cannot
        // find. It then logs the id and falls back to open country.
        ExploreSceneInitData.cityID = "99999";

        game.SwitchTo(SceneNames.Explore);

        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        Assert.Equal(CityState.Idle, ExploreSceneInitData.cityState);
        Assert.True(game.HasLogged("The stored city is not on the map: 99999"));
    }
}
