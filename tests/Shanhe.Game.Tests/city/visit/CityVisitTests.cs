/*
 * Walks a player into a city, through one of its buildings and out to the map, checking the
 * screens, the map's state and the time charged. Time is measured as the difference between two
 * readings of TestGame.GameSeconds around a step, and compared with the days in Global.Config
 * turned into seconds by Days. One test enters from outside by a gate it makes itself, the other
 * begins inside the start city of a new game.
 */
namespace Shanhe.Game.Tests.Cities.Visit;

public sealed class CityVisitTests
{
    /// <summary>A county town with a barracks.</summary>
    private const string Changshe = "10538";

    /// <summary>A step of the clock may pass between a click and the city's taking hold of the map.</summary>
    private const float OneFrame = 0.05f;

    /// <summary>
    /// The configuration counts charges in days and the game clock in seconds; dateSecond is the
    /// number of seconds in a day.
    /// </summary>
    private static float Days(float days) => days * Global.Config.dateSecond;

    [Fact]
    public void A_player_enters_at_the_gate_reads_the_figures_goes_through_the_barracks_and_leaves_each_day_charged_once()
    {
        using var game = TestGame.NewGameOutside();
        // No walk across the map is needed: a bare gate that knows its city is enough for the
        // announcement to bring up the question whether to enter.
        var gate = new SceneObject(Changshe).Add<CityControl>();
        gate.city = Grid.map.mapSaveData.GetCity(Changshe);
        Grid.Announce("ShowEnterCity", gate);
        game.Settle();

        var before = TestGame.GameSeconds;
        game.Click("Btn_Confirm").Settle();
        game.FinishTalks();
        Assert.Equal(Days(Global.Config.enterCityDate), TestGame.GameSeconds - before, OneFrame);
        // Entering also writes the automatic save, whose short record must already name this city.
        Assert.Equal(Changshe, SLGameManager.GetDataLoadMiniSave(SLGameManager.AutoSlot)?.cityID);
        Assert.Equal(ExploreState.City, TestGame.Map.GetState());
        Assert.Equal("长", game.TextOf("Text_Name2_1"));

        game.Click("Btn_CityInfo").Settle();
        Assert.Equal("长社", game.TextOf("Text_City"));
        Assert.Equal(Grid.map.mapSaveData.GetCity(Changshe)!.population.ToString(), game.TextOf("Text_RenKou_Num"));
        game.Click("Btn_Exit").Settle();
        Assert.False(game.Sees("Text_RenKou_Num"));

        // Read again, so that the charge for entering the city is not counted with the barracks.
        before = TestGame.GameSeconds;
        game.Click("兵营").Settle();
        game.FinishTalks();
        Assert.True(game.Sees("BuildingMainUI"));
        game.Click(game.Find("npcScrollContent").Children.First(head => head.Active)).Settle();
        ReadUntil(game, "聊天").Click("聊天").Settle();
        game.FinishTalks();
        game.Click("Btn_Exit").Settle();
        game.FinishTalks();
        Assert.False(game.Sees("BuildingMainUI"));
        // Going in and coming out are charged separately, and one reading covers both. The chat
        // between them must therefore cost no time, or the sum would be too large.
        Assert.Equal(Days(Global.Config.enterBuildingDate + Global.Config.outBuildingDate), TestGame.GameSeconds - before, OneFrame);
        Assert.Equal(ExploreState.City, TestGame.Map.GetState());

        // Out on the map the clock runs again, so the road is read at once.
        before = TestGame.GameSeconds;
        game.Click("Btn_Exit");
        Assert.Equal(Days(Global.Config.outCityDate), TestGame.GameSeconds - before, OneFrame);
        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        game.Settle();
        Assert.False(game.Sees("Text_Name2_1"));
    }

    [Fact]
    public void A_new_game_walks_out_of_its_start_city_onto_the_map_and_gets_its_team_button_back()
    {
        using var game = TestGame.NewGameOnMap();
        game.Settle();
        game.FinishTalks();
        // The button must be hidden first, or finding it after the exit would prove nothing.
        Assert.False(game.Sees("Btn_Team"));

        game.Click("Btn_Exit").Settle();

        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        Assert.Null(TestGame.Map.cityManager!.GetCityID());
        Assert.True(game.Sees("Btn_Team"));
        Assert.Null(TestGame.Map.uiManager!.cityMainUI);
    }

    /// <summary>Reads a talk line by line until its choice is on show.</summary>
    private static Player ReadUntil(TestGame game, string choice)
    {
        // Stops with a clear message after 50 clicks without the choice, where a talk that never
        // offers it would otherwise loop for ever.
        for (var clicks = 0; !game.Sees(choice); clicks++)
        {
            Assert.True(clicks < 50, $"The talk never offers \"{choice}\".");
            game.ClickTalk().Settle();
        }

        return game;
    }
}
