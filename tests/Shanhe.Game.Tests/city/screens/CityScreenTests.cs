/*
 * Checks the city screen: which plot a building gets, what is drawn and marked there, and what
 * taps and events do to it. Most tests enter a city through InCity, then tap as a player would, or
 * change the data behind Grid and announce an event such as RefreshTaskTip to make the screen
 * catch up. Marked and SlotUnder read the outcome back from the scene. Grid and TestGame.Map are
 * static, so a test creates its game before touching them and disposes it at the end.
 */
namespace Shanhe.Game.Tests.Cities.Screens;

public sealed class CityScreenTests
{
    private const string Market = "11106", Tavern = "11101", Government = "11102";

    /// <summary>
    /// The second row shows that plots with an owner are settled before free ones are given out.
    /// 11112 is listed first, yet gets Slot4, because Slots 1 to 3 belong to buildings further down
    /// the list. In the first row 11103 is present and claims Slot4, so 11112 moves on to Slot5.
    /// The sixth building, 11105, is missing from the result, which keeps the order of the list.
    /// </summary>
    [Theory]
    [InlineData("11101,11102,11106,11103,11112", "11101:Slot3 11102:Slot1 11106:Slot2 11103:Slot4 11112:Slot5")]
    [InlineData("11112,11106,11101,11102,11113,11105", "11112:Slot4 11106:Slot2 11101:Slot3 11102:Slot1 11113:Slot5")]
    [InlineData("11101,11103", "11101:Slot3 11103:Slot4")]
    public void Each_building_finds_its_own_plot_or_the_first_free_one_and_a_sixth_none(string buildings, string expected)
    {
        // The doubled dollar sign makes the double braces the hole for the building list, so the
        // single braces stay plain JSON.
        using var game = TestGame.WithTables(("City", $$"""
            { "10201": { "id": "10201", "state": "10001", "prefecture": "10102", "scale": 1, "building": "{{buildings}}" } }
            """));
        var control = new SceneObject("City").Add<CityMainControl>();
        control.Init(new City("10201"));

        var slots = control.GetBuildSlots();

        Assert.Equal(expected, string.Join(" ", slots.Select(slot => $"{slot.Key}:{slot.Value}")));
    }

    [Fact]
    public void A_capital_shows_a_button_and_a_picture_for_each_building_layered_as_their_plots()
    {
        using var game = InCity("10503");

        var screen = TestGame.Map.uiManager!.cityMainUI!;
        var buttons = screen.UIBag["buildingScrollContent"].Children;
        var pictures = screen.UIBag["Build"].Children;
        Assert.Equal(5, buttons.Count);
        // The children are compared in sequence, so this checks the layering as well as the
        // places: the picture on Slot1 must come before the one on Slot2.
        Assert.Equal(["Slot1", "Slot2", "Slot3", "Slot4", "Slot5"], pictures.Select(picture => SlotUnder(screen, picture)));
        Assert.Equal("洛", game.TextOf("Text_Name2_1"));
        Assert.True(game.Sees("市集"));
    }

    [Theory]
    [InlineData("10503")]
    [InlineData("10537")]
    [InlineData("10538")]
    public void Each_building_stands_clear_of_the_row_of_buildings_and_the_column_of_doors(string cityID)
    {
        using var game = InCity(cityID);
        var screen = TestGame.Map.uiManager!.cityMainUI!;

        // Each picture is paired with both bars, so a failure lists the overlaps by name.
        string[] bars = ["BuildingBar", "CityButtons"];
        var covered = from picture in screen.UIBag["Build"].Children
                      from bar in bars
                      where picture.UiRect.WorldBounds.Overlaps(screen.UIBag[bar].UiRect.WorldBounds)
                      select $"{picture.Name} under {bar}";
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData("10537")] // 阳翟, where the shop in front stands below the tavern's plate
    [InlineData("10503")]
    public void Tapping_a_building_s_name_plate_enters_that_building_and_not_the_nearer_one_over_it(string cityID)
    {
        using var game = InCity(cityID);
        var screens = TestGame.Map.uiManager!;

        // The gate's keeper greets the player with a talk that holds the screen, so it is left out.
        var pictures = screens.cityMainUI!.UIBag["Build"].Children.Where(picture => picture.Get<BuildItemUI>()!.buildID != Government);
        // ToList runs the query before the first tap, so entering and leaving buildings cannot
        // disturb the list being walked.
        foreach (var picture in pictures.ToList())
        {
            game.ClickAt(Aim.Middle(picture.FindDescendant("Plate")!)).Settle();
            // The picture holds its id as text and the building's control as an enum, which goes
            // through int to give the number and not the member's name.
            Assert.Equal(picture.Get<BuildItemUI>()!.buildID, ((int)screens.buildingUI!.buildingControl!.buildID).ToString());
            game.Click("Btn_Exit").Settle();
        }
    }

    [Fact]
    public void An_escort_to_the_market_keeper_marks_the_market_and_a_transport_with_its_goods_marks_the_tavern()
    {
        const string city = "10503", goods = "40001";
        using var game = InCity(city);
        // The keeper's id is read from the table, so the escort follows whoever keeps the market
        // there.
        var keeper = BuildingConf.GetBuildingConf(Market)!.npc;

        Grid.userData.task.pubStory = new PubStory("30001", "10537", keeper, city);
        Grid.Announce("RefreshTaskTip");
        Assert.Equal([Market], Marked());

        // With goods as its object the story marks nothing until they are in the bag. The market's
        // mark from the escort must go as well.
        Grid.userData.task.pubStory = new PubStory("30003", "10537", goods, city);
        Grid.Announce("RefreshTaskTip");
        Assert.Empty(Marked());
        Grid.userData.AddItemByID(goods, 1);
        Grid.Announce("RefreshTaskTip");
        Assert.Equal([Tavern], Marked());
    }

    [Fact]
    public void A_side_story_waiting_at_the_tavern_marks_it_only_while_the_log_has_room_and_an_active_one_always()
    {
        const string xuxian = "10539", atItsTavern = "31002", elsewhere = "31001";
        using var game = InCity(xuxian);
        var tasks = Grid.userData.task;

        tasks.sideStorysToTrigger.Add(new SideStory(atItsTavern));
        Grid.Announce("RefreshTaskTip");
        Assert.Equal([Tavern], Marked());

        // Three active stories fill the log. They are all set elsewhere, so none of them marks the
        // tavern by itself.
        tasks.sideStorys.AddRange([new SideStory(elsewhere), new SideStory(elsewhere), new SideStory(elsewhere)]);
        Grid.Announce("RefreshTaskTip");
        Assert.Empty(Marked());

        // Swapping one story keeps the log full at three, so the mark can come only from the
        // active story and not from the waiting one.
        tasks.sideStorys[0] = new SideStory(atItsTavern);
        Grid.Announce("RefreshTaskTip");
        Assert.Equal([Tavern], Marked());
    }

    [Fact]
    public void The_team_button_opens_the_menu_and_closing_the_menu_asks_the_gates_stories_again()
    {
        const string yangdi = "10537", opening = "37001";
        using var game = TestGame.NewGameOutside();
        var tasks = Grid.userData.task;
        // The main task is taken away while the city is entered and given back once all has
        // settled. The gate has then already asked its stories and found none, so the dialogue at
        // the end must come from closing the menu.
        tasks.SetMainTask(null);
        TestGame.Map.cityManager!.InitCity(Grid.map.mapSaveData.GetCity(yangdi)!, isSaveDate: false);
        game.Settle();
        tasks.SetMainTask(opening);

        game.Click("Button_Team").Settle();
        Assert.True(game.Sees("GamePageUI"));
        Assert.False(DialogUIManager.GetInstance.GetHasUI());

        game.Click("closeBtn").Settle();
        Assert.True(DialogUIManager.GetInstance.GetHasUI());
    }

    [Fact]
    public void Tapping_a_building_while_the_screen_still_fades_in_after_a_load_does_nothing()
    {
        using var game = InCity("10503");
        // No Settle follows the load, as that would let the fade run out. The clock is read before
        // the save and must come through the save, the load and the tap unchanged.
        var before = TestGame.GameSeconds;
        Assert.True(SLGameManager.Save(1));
        Assert.True(Grid.LoginSceneStart(1));

        TestGame.Map.uiManager?.cityMainUI?.OnClick(Government);

        Assert.Equal(before, TestGame.GameSeconds);
    }

    [Fact]
    public void A_named_disaster_in_the_prefecture_shows_on_the_screen_and_its_badge_explains_it()
    {
        using var game = InCity("10503");
        var city = Grid.map.mapSaveData.GetCity("10503")!;
        // Both texts are compared below, so a disaster lacking either will not do.
        var disaster = DisasterConf.GetAllDisasterConfs().Values.First(conf => conf.name is not null && conf.des is not null);
        Grid.map.mapSaveData.GetPrefecture(city.conf.prefecture)!.disaster = new Disaster(disaster.id);
        TestGame.Map.uiManager!.cityMainUI!.RefershDisaster();
        Assert.True(game.Sees("Image_red"));

        game.Click("Btn_CityInfo").Settle().Click("Image_Disaster").Settle();

        Assert.Equal(disaster.name, game.TextOf("Text_Disaster"));
        Assert.True(game.Sees(disaster.des!));
    }

    [Fact]
    public void A_disaster_that_strikes_while_the_city_screen_is_open_shows_its_badge_when_the_calendar_next_turns()
    {
        using var game = InCity("10503");
        var city = Grid.map.mapSaveData.GetCity("10503")!;
        // The badge must be absent first, or seeing it later would prove nothing.
        Assert.False(game.Sees("Image_red"));

        var disaster = DisasterConf.GetAllDisasterConfs().Values.First(conf => conf.name is not null);
        Grid.map.mapSaveData.GetPrefecture(city.conf.prefecture)!.disaster = new Disaster(disaster.id);
        // Unlike the test above, this one does not call the screen itself. The calendar's event
        // has to bring the badge up.
        Grid.Announce("RefreshTime");

        Assert.True(game.Settle().Sees("Image_red"));
    }

    [Theory]
    [InlineData("11113", "WeaponShopUI")] // a shop's counter
    [InlineData("11102", "GovernmentGateUI")]
    public void A_building_entered_while_the_tavern_is_open_takes_its_place(string building, string screen)
    {
        using var game = InCity("10503");
        Grid.Announce("ShowBuildingMainUI", "11101");
        // The tavern's screen is kept here because buildingUI points to the next building
        // afterwards, and the test must still see that the old one was closed.
        var tavern = TestGame.Map.uiManager!.buildingUI!;
        Assert.Equal("PubMainUI", tavern.panelName);

        Grid.Announce("ShowBuildingMainUI", building);
        game.Settle();

        Assert.Equal(screen, TestGame.Map.uiManager.buildingUI!.panelName);
        Assert.False(tavern.IsShown);
    }

    /// <summary>Inside a city as a loaded game finds it: no day charged and nothing waiting at the gate.</summary>
    private static TestGame InCity(string cityID)
    {
        var game = TestGame.NewGameOutside();
        // The follow target is cleared before the city is entered, so that it cannot start
        // anything on arrival.
        Grid.userData.task.SetFollowTarget(null);
        TestGame.Map.cityManager!.InitCity(Grid.map.mapSaveData.GetCity(cityID)!, isSaveDate: false);
        game.Settle();
        game.FinishTalks();
        return game;
    }

    /// <summary>
    /// Gives the ids of the buildings whose red mark is on, in picture order. A picture with no
    /// "Red" child counts as unmarked.
    /// </summary>
    private static List<string> Marked() =>
    [
        .. TestGame.Map.uiManager!.cityMainUI!.UIBag["Build"].Children
            .Where(picture => picture.Find("Red")?.Active == true)
            .Select(picture => picture.Get<BuildItemUI>()!.buildID),
    ];

    /// <summary>
    /// Pictures are not children of their slots, so they are matched by equal local position. First
    /// throws if a picture stands on no slot.
    /// </summary>
    private static string SlotUnder(CityMainUI screen, SceneObject picture) =>
        screen.UIBag["Slots"].Children.First(slot => slot.LocalPosition == picture.LocalPosition).Name;
}
