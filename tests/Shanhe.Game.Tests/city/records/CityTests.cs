/*
 * Checks a city's record on small made-up tables, and on the shipped ones where real data matters.
 * The tests change a city through its own methods, then read back its figures, visitors, shops and
 * logged notices. A game must be started first, since cities look up their configuration in the
 * tables it loads; only the friendliness bands are read from a bare city. Notices are read after a
 * wait, once game time has run on.
 */
using static Shanhe.Game.Tests.Cities.Records.SmallTowns;

namespace Shanhe.Game.Tests.Cities.Records;

public sealed class CityTests
{
    /// <summary>
    /// Each row gives both ends of a band, so neighbouring rows pin the borders: 200 is still
    /// Apathy and 201 is Friendly, while -1 is Hostile and 0 is not.
    /// </summary>
    [Theory]
    [InlineData(CityFriendlyType.Hostile, -9999, -1)]
    [InlineData(CityFriendlyType.Apathy, 0, 200)]
    [InlineData(CityFriendlyType.Friendly, 201, 300)]
    [InlineData(CityFriendlyType.intimate, 301, 500)]
    [InlineData(CityFriendlyType.respect, 501, 9999)]
    public void Each_friendliness_level_spans_its_band(CityFriendlyType level, int low, int high) =>
        Assert.All([low, high], points => Assert.Equal(level, new City { friendly = points }.GetCityFriendly()));

    [Fact]
    public void Only_a_change_of_level_is_told_and_only_the_level_reached()
    {
        using var game = TestGame.NewGame();
        var city = new City("10537") { friendly = 150 };

        // From 150, the first change gives 190, still within 0 to 200, so it must stay silent. The
        // second adds 410 for 600, passing over two levels at once, and only the level reached may
        // be named.
        city.ChangeFriendly(40);
        city.ChangeFriendly(410);
        game.Wait(10);

        var notice = Assert.Single(game.Logged, entry => entry.Message.Contains(city.conf.name));
        Assert.Contains(city.GetCityFriendlyConf()!.name, notice.Message);
    }

    [Fact]
    public void A_name_that_the_player_typed_opens_no_tag_in_a_notice_or_a_task()
    {
        using var game = TestGame.NewGame();
        Grid.userData.team.player.fristName = "<b>";
        var city = new City("10537") { friendly = 150 };

        // 150 and 100 make 250, which crosses into Friendly and so causes a notice. The hero's
        // change below causes the second of the two counted.
        city.ChangeFriendly(100);
        Grid.userData.ChangeHeroFriendlys("1101", 500);
        game.Wait(10);

        // Only the typed first name holds markup, so the expected text is its escaped form
        // followed by the last name as it stands.
        var shown = RichText.Escape("<b>") + Grid.userData.team.player.lastName;
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.Contains(shown)));
        Assert.Equal($"见{shown}", BaseTask.GetTarget("见{playername}"));
    }

    [Fact]
    public void A_loss_stops_at_nothing()
    {
        using var game = With();
        var city = new City(Hamlet);

        // Each loss has to be at least the figure the hamlet starts with, or the result would stay
        // above zero and prove nothing about the floor.
        city.ChangePopulation(-51);
        city.ChangePopular(-51);
        city.ChangeBusiness(-51);
        city.ChangeAgriculture(-51);

        Assert.Equal((0, 0, 0, 0), (city.population, city.popular, city.business, city.agriculture));
    }

    [Fact]
    public void The_trader_stays_for_the_15th_and_the_30th_and_a_visitor_without_days_for_good()
    {
        using var game = With();
        var city = new City(Hamlet);
        // Zero days marks a visitor who stays for good. He shares the trader's id, so the test
        // also shows that a resident of that id neither keeps the trader away nor leaves with him.
        var resident = new BuildHero(City.TravellingTraderID, 0);
        city.AddBuildHero(resident);

        List<int> datesWithTrader = [];
        // The extra 1st after the 30th lets the second trader leave; without it he would still be
        // there when the resident is expected alone.
        foreach (var date in Enumerable.Range(1, 30).Append(1))
        {
            city.TimeLapse(1, date);
            // The resident always counts as one, so a count above one means the trader is in town
            // on that date.
            if (city.buildHeroes.Count > 1) datesWithTrader.Add(date);
        }

        Assert.Equal([15, 30], datesWithTrader);
        Assert.Same(resident, Assert.Single(city.GetBuildHeros()));
    }

    [Fact]
    public void A_visitor_without_a_record_is_turned_away()
    {
        using var game = With();
        var city = new City(Hamlet);

        // The id has no character record, so exactly one error is logged and the list of visitors
        // stays empty, with no exception reaching the caller.
        Assert.Single(game.CatchErrors(() => city.AddBuildHero(new("3999", 2))));
        Assert.Empty(city.buildHeroes);
    }

    /// <summary>
    /// A refusal comes either from a zero chance or from zero draws, which leave nothing to sell.
    /// In both cases the visitor still gets a shop, only an empty one.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(0, 3, false)]
    [InlineData(1, 0, false)]
    public void A_visitor_decides_once_whether_to_trade(int chance, int draws, bool trades)
    {
        using var game = TraderTables(chance, draws);
        var city = new City(Hamlet);
        var trader = new BuildHero(City.TravellingTraderID, 1);

        trader.SetTransactionState(city);
        var shop = trader.shop!;
        // The second call must keep the first decision: a new shop here would let a player reroll
        // the stock by asking again.
        trader.SetTransactionState(city);

        Assert.Same(shop, trader.shop);
        Assert.Equal((trades, trades), (trader.IsCanTransaction, shop.Slots().Length > 0));
    }

    [Fact]
    public void A_loaded_city_has_its_trader_and_offers_linked_and_its_shops_closed()
    {
        using var game = TraderTables(1, 3);
        // The wrong nation is set on purpose, to show that loading takes the nation from the
        // configuration and not from the save.
        var city = new City(Capital) { nationID = "stale", pubStorys = [new("30001", Capital, "3001", Hamlet)] };
        city.TimeLapse(1, 15);
        city.buildHeroes[0].SetTransactionState(city);
        // Opening the market before saving puts a shop in the city, so the empty list after
        // loading shows that shops are dropped and then stocked alike on the next visit.
        var market = city.GetShop(CityBuildType.Market);

        var loaded = DataStore.StringConvertToObject<City>(DataStore.ObjectConvertToString(city));
        // Reading the save back is not enough: this call must follow before the links to the
        // configuration are checked.
        loaded.InitConfig();

        var stock = Assert.Single(loaded.buildHeroes).shop!;
        Assert.Equal(city.buildHeroes[0].shop!.Slots(), stock.Slots());
        Assert.All(stock.materialBag.materials, goods => Assert.Equal(goods!.id, Assert.IsType<Item>(goods).conf.id));
        Assert.Equal("30001", Assert.Single(loaded.pubStorys!).GetConfig()?.id);
        Assert.Equal(city.conf.nation, loaded.nationID);
        Assert.Empty(loaded.allShop);
        Assert.Equal(market.Slots(), loaded.GetShop(CityBuildType.Market).Slots());
    }

    [Fact]
    public void Every_shipped_shop_has_stock_and_every_open_city_has_commissions()
    {
        using var game = TestGame.NewGame();

        Assert.NotEmpty(CityConf.GetAllCityConfs());
        Assert.All(CityConf.GetAllCityConfs().Keys, id =>
        {
            var city = new City(id);
            // Building types from Market upwards in the enum are the shops. Closed cities need
            // stock too, but only open ones need commissions.
            var shops = city.conf.building!.Select(Enum.Parse<CityBuildType>).Where(type => type >= CityBuildType.Market);
            Assert.All(shops, type => Assert.NotEmpty(city.GetShop(type).Slots()));
            if (city.conf.open) Assert.NotEmpty(city.GetCityPubSoty());
        });
    }

    /// <summary>
    /// Chance goes into "deal" and draws into "num". Callers pass only 0 or 1 as the chance, so no
    /// outcome hangs on luck.
    /// </summary>
    private static TestGame TraderTables(int chance, int draws) => With(
        ("CityFriendlyLevel", $$"""{ "6152": { "id": "6152", "deal": {{chance}}, "num": {{draws}}, "pool": "1" } }"""),
        ("Drop", """{ "1": { "id": "1", "drop": ["40001,1,1"] } }"""));
}
