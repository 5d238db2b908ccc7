/*
 * Checks the troop, city and power pop-ups, each opened through HeadUIManager with a record and
 * read back by text name. Ordinary cases take their record from the game's tables and compare it
 * with known texts. Cases the tables do not offer, such as unknown ids or left-out fields, build a
 * record with Row from a piece of JSON and hand it straight to the pop-up. The expected strings
 * are table contents, so a change to those tables changes these tests too.
 */
namespace Shanhe.Game.Tests.Screens.Heroes;

/// <summary>The encyclopedia's pop-ups about one troop, one city and one power.</summary>
public sealed class RecordDetailsTests : IDisposable
{
    /// <summary>Shield-and-blade men: they beat archers, fear lancers, grow into the Caiguan and bear the shield wall.</summary>
    private const string Shieldmen = "5111";

    /// <summary>Pingyu has three resources, Dongwu one.</summary>
    private const string Pingyu = "10540", OneResource = "10521";

    private const string YellowTurbans = "10052";

    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    /// <summary>
    /// Wraps the JSON as row "1" of a small table, parses it and passes that node to the record's
    /// constructor by reflection. A type without a constructor taking such a node makes
    /// CreateInstance throw. In the $$ string only doubled braces are filled in; single ones stay
    /// as JSON.
    /// </summary>
    private static T Row<T>(string table, string json) where T : class =>
        (T)Activator.CreateInstance(typeof(T), TableNode.Parse(table, $$"""{ "1": {{json}} }""")["1"])!;

    private static string Read(BasePanel panel, string name) => panel.UIBag.Get<Text>(name).Value;

    [Fact]
    public void A_troop_shows_its_numbers_counters_next_tier_and_trait_and_a_second_troop_takes_its_place()
    {
        // Shown only to be replaced: the next call must refill or supersede it, leaving a single
        // panel with the second troop's numbers.
        Head.ShowSoliderDetailsUI(new Soldier("5311"));
        Head.ShowSoliderDetailsUI(new Soldier(Shieldmen));
        game.Settle();

        var panel = Assert.Single(Head.ShownPanels.OfType<SoliderDetailsUI>());
        Assert.Equal("刀盾手", Read(panel, "Text_Name"));
        Assert.Equal(["215", "99", "55", "70", "48", "40"],
            new[] { "HpText_Num", "WIAtkText_Num", "WlDefText_Num", "ClAtkText_Num", "ClDefText_Num", "SHIQIText_Num" }
                .Select(name => Read(panel, name)));
        Assert.Equal(("弓兵", "枪骑兵"), (Read(panel, "KText_Num"), Read(panel, "BText_Num")));
        Assert.True(game.Sees("Jinjie"));
        Assert.Equal(("刀盾手", "材官"), (Read(panel, "CurrentSoliderText"), Read(panel, "NextSoliderText")));
        Assert.Equal("盾墙", Read(panel, "TexingText_Num"));

        game.Click("Button_CloseUI").Settle();
        Assert.Null(Head.Shown<SoliderDetailsUI>());
    }

    [Fact]
    public void A_troop_of_no_known_arm_next_tier_or_trait_shows_dashes_and_hides_the_rest()
    {
        // The type, trait and tier ids are meant to match no row, so each lookup comes back empty
        // while the plain numbers stay readable.
        var stray = Row<SoldierConf>("Soldier", """
            { "id": "1", "name": "散兵", "type": 9999, "icon": "none", "des": "", "characteristic": "99999",
              "inithp": 1, "adatk": 1, "adaef": 1, "apatk": 1, "apdef": 1, "morale": 1, "previous": "99999" }
            """);
        // A troop that has counters, a next tier and a trait is shown first, so the refresh has to
        // clear or hide them; a fresh panel could pass by being blank.
        Head.ShowSoliderDetailsUI(new Soldier(Shieldmen));
        var panel = Head.Shown<SoliderDetailsUI>()!;
        panel.RefreshSolider(stray);
        game.Settle();

        // Counters fall back to a dash, but the move figure, which belongs to the missing arm,
        // becomes empty text.
        Assert.Equal(("-", "-", ""), (Read(panel, "KText_Num"), Read(panel, "BText_Num"), Read(panel, "MOVEText_Num")));
        Assert.False(game.Sees("Jinjie"));
        Assert.False(game.Sees("characteristic"));
    }

    [Theory]
    [InlineData(Pingyu, 3)]
    [InlineData(OneResource, 1)]
    public void A_city_shows_one_plate_for_each_resource_up_to_four(string id, int resources)
    {
        var city = CityConf.GetCityConf(id)!;
        Head.ShowCityDetailsUI(city);
        game.Settle();

        var panel = Head.Shown<CityDetailsUI>()!;
        var shown = Enumerable.Range(1, CityDetailsUI.ResourceSlots).Select(n => game.Sees("Image_Num_R" + n)).ToList();
        // With three resources the expected row is true for plates 1 to 3 and false for any after
        // them.
        Assert.Equal(Enumerable.Range(1, CityDetailsUI.ResourceSlots).Select(n => n <= resources), shown);
        // Plates are filled in the order of the city's resource list, so plate n names resource n.
        Assert.Equal(city.resource!.Select(resource => ResourceConf.GetResourceConf(resource)!.name),
            Enumerable.Range(1, resources).Select(n => Read(panel, "Text_Num_R" + n)));
    }

    [Fact]
    public void A_city_shows_its_table_figures_and_who_holds_it_not_what_the_game_has_made_of_it()
    {
        // Raises the business of the saved city only. The pop-up must still read 540 from the
        // table, so this fails if it turns to the saved game.
        Grid.map.mapSaveData.GetCity(Pingyu)!.business += 300;
        Head.ShowCityDetailsUI(CityConf.GetCityConf(Pingyu)!);
        game.Settle();

        var panel = Head.Shown<CityDetailsUI>()!;
        Assert.Equal(["平舆", "郡城", "540", "500", "袁氏", "豫州", "汝南郡", "袁绍", "耕牛"],
            new[]
            {
                "Text_Name", "Text_GuiMo_Num", "Text_ShangYeZhi_Num", "Text_ShouBei_Num", "Text_ShiLi_Num", "Text_State_Num",
                "Text_Jun_Num", "Text_JunShou_Num", "Text_TeChan_Num",
            }.Select(name => Read(panel, name)));

        game.Click("Button_CloseUI").Settle();
        Assert.Null(Head.Shown<CityDetailsUI>());
    }

    [Fact]
    public void A_city_whose_records_are_missing_shows_those_fields_empty()
    {
        // Every id given as "0" is meant to find no record. Of the resources "0,1" the first is
        // unknown and the second known, so plate 1 keeps its place with an empty name and plate 2
        // still shows.
        Head.ShowCityDetailsUI(Row<CityConf>("City", """
            { "id": "1", "name": "荒城", "info": "", "state": "0", "prefecture": "0", "nation": "0", "major": "0",
              "product": "0", "resource": "0,1", "scale": 1, "defense": 10, "culture": 0, "business": 0, "agriculture": 0,
              "popular": 0, "population": 0, "friendly": 0, "open": 0, "equipment": "", "propool": "" }
            """));
        game.Settle();

        var panel = Head.Shown<CityDetailsUI>()!;
        Assert.All(new[] { "Text_Jun_Num", "Text_ShiLi_Num", "Text_State_Num", "Text_JunShou_Num", "Text_TeChan_Num", "Text_Num_R1" },
            name => Assert.Equal("", Read(panel, name)));
        Assert.True(game.Sees("Image_Num_R2"));
    }

    [Fact]
    public void A_city_without_a_governor_shows_a_dash_for_him()
    {
        // The "major" key is left out altogether here. That is a different case from an id that
        // finds nobody: the missing key gives the dash, the unknown id gives empty text.
        Head.ShowCityDetailsUI(Row<CityConf>("City", """
            { "id": "1", "name": "空城", "info": "", "state": "0", "prefecture": "0", "nation": "0", "product": "0",
              "resource": "", "scale": 1, "defense": 10, "culture": 0, "business": 0, "agriculture": 0, "popular": 0,
              "population": 0, "friendly": 0, "open": 0, "equipment": "", "propool": "" }
            """));
        game.Settle();

        Assert.Equal(CityConf.NoGovernor, Read(Head.Shown<CityDetailsUI>()!, "Text_JunShou_Num"));
    }

    [Theory]
    [InlineData("\"monarch\": \"1301\",", "张角")]
    [InlineData("", "-")]
    [InlineData("\"monarch\": \"9\",", "")]
    public void A_power_names_its_monarch_or_a_dash_when_it_has_none(string monarch, string shown)
    {
        var nation = Row<NationConf>("Nation", $$"""
            { "id": "1", {{monarch}} "name": "黄巾", "FlagName": "黄", "des": "苍天已死", "color": "D2A22A" }
            """);
        Head.ShowNationDetailsUI(nation);
        game.Settle();

        var panel = Head.Shown<NationDetailsUI>()!;
        Assert.Equal(shown, Read(panel, "Text_ShiLi_Num"));
        Assert.Equal(("黄巾", "黄"), (Read(panel, "Text_Name"), Read(panel, "Text_NationName")));
        // The flag takes the color the record made from its "color" text, so the panel is compared
        // with the record, not with a second parsing.
        Assert.Equal(nation.stateColor, panel.UIBag.Get<Image>("Image_NationFlag").Color);
    }

    [Fact]
    public void A_power_from_the_tables_closes_with_its_button()
    {
        Head.ShowNationDetailsUI(NationConf.GetNationConf(YellowTurbans)!);
        game.Settle();
        Assert.Equal("张角", Read(Head.Shown<NationDetailsUI>()!, "Text_ShiLi_Num"));

        game.Click("Button_CloseUI").Settle();
        Assert.Null(Head.Shown<NationDetailsUI>());
    }
}
