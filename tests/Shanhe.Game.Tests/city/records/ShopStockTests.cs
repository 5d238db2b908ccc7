/*
 * Checks what a city's shops stock, what counts as its own produce, and how trade and restocking
 * change the shelves. A shop is filled when the city is first asked for it and then kept, so later
 * calls see earlier trades. Stock is compared as text, each slot as id, x and count.
 */
using static Shanhe.Game.Tests.Cities.Records.SmallTowns;

namespace Shanhe.Game.Tests.Cities.Records;

public sealed class ShopStockTests
{
    [Theory]
    [InlineData(Hamlet, CityBuildType.Market, "40001x2")]
    [InlineData(Capital, CityBuildType.Market, "40001x4 40002x2 40003x2 40004x2")]
    [InlineData(Hamlet, CityBuildType.PropsShop, "40801x5 40801x5")]
    [InlineData(Capital, CityBuildType.PropsShop, "40802x5 40802x5")]
    [InlineData(Capital, CityBuildType.EquipShop, "")]
    public void The_stock_follows_the_scale_of_the_city(string city, CityBuildType type, string slots)
    {
        using var game = With();

        Assert.Equal(slots, string.Join(' ', new City(city).GetShop(type).Slots()));
    }

    [Fact]
    public void A_smith_stocks_two_pieces_of_what_may_be_sold_in_his_qualities()
    {
        static string Weapon(int id, int quality, int canSell) => $$"""
            "{{id}}": { "id": "{{id}}", "type": "Weapon", "quality": "{{quality}}", "canSell": {{canSell}},
                        "attribute": "adatk:10,13", "wordsNum": "0:1" }
            """;
        // Only 41001 passes: 41002 may not be sold and 41003 is of another quality. Both pieces
        // are therefore the same weapon.
        using var game = With(("weapon", $"{{ {Weapon(41001, 1, 1)}, {Weapon(41002, 1, 0)}, {Weapon(41003, 2, 1)} }}"));

        var shop = new City(Hamlet).GetShop(CityBuildType.EquipShop);

        Assert.Equal(["41001x1", "41001x1"], shop.Slots());
        // Two slots must hold two objects; a shared one would carry any change to one piece over
        // to the other.
        Assert.NotSame(shop.materialBag.materials[0], shop.materialBag.materials[1]);
    }

    [Theory]
    [InlineData(Hamlet, "40001 40003")]
    [InlineData(Capital, "40001 40002 40003 40004 40005")]
    public void Own_produce_is_the_product_the_open_tiers_and_any_quality_of_a_resource(string id, string produce)
    {
        using var game = With();
        var city = new City(id);

        // The filter keeps the order of the item table, so the expected ids must be listed in that
        // order.
        Assert.Equal(produce.Split(' '), ItemConf.GetAllItemConfs().Keys.Where(item => city.IsPropool(new Item(item, 1))));
    }

    [Fact]
    public void Trade_changes_the_stock_until_the_opened_shops_are_restocked()
    {
        using var game = With();
        var city = new City(Hamlet);
        var market = city.GetShop(CityBuildType.Market);

        // The shop gains 30 here and the next line takes 100, leaving -70, so its coin may fall
        // below zero.
        market.BuyGoods(market.materialBag.materials[0]!, 1, 30);
        market.SellGoods(new Item("40006", 3), 3, -100);
        Assert.Equal(["40001x1", "40006x3"], city.GetShop(CityBuildType.Market).Slots());
        Assert.Equal(-70, market.coin);

        // Only shops already opened are restocked: the market returns to two of its own goods, the
        // sold 40006 is gone, and no other shop appears.
        city.RefreshCity();
        Assert.Equal(["40001x2"], Assert.Single(city.allShop).Value.Slots());
    }

    [Fact]
    public void A_missing_tier_or_building_is_logged_and_skipped()
    {
        using var game = With();
        var city = new City(Outpost);

        // The shop has to be opened inside the catch, since stocking it logs the error. A missing
        // tier costs only its own goods, and a missing building gives an empty shop, not null.
        Assert.Single(game.CatchErrors(() => Assert.Equal(["40001x2"], city.GetShop(CityBuildType.Market).Slots())));
        Assert.Single(game.CatchErrors(() => Assert.Empty(city.GetShop(CityBuildType.ArmorShop).Slots())));
    }
}
