/*
 * Checks buying and selling prices in a city and the prefix a shop gives its equipment. The tables
 * describe one city in state 10001 and prefecture 2 that makes grain and equipment of kind 7031.
 * The state's rates, the city's own products, the prefix and a disaster in the prefecture all take
 * part in the price.
 */
using static Shanhe.Game.Tests.State.Goods.SmallGoods;

namespace Shanhe.Game.Tests.State.Goods;

public sealed class PriceTests : IDisposable
{
    private readonly TestGame game = SmallGoods.Game(
        ("Config", """{ "richResource": 0.8, "resourceDiscount": 0.5 }"""),
        ("State", """{ "10001": { "id": "10001", "7001": 1.2, "7002": 1.15 } }"""),
        ("Disaster", """{ "1": { "id": "1", "ongoingEffect": "priceRatio:2" } }"""),
        ("City", """
            { "1": { "id": "1", "state": "10001", "prefecture": "2", "scale": 1, "product": "40001", "equipment": "7031" } }
            """));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Grain's 96 fits a base of 100: times the state's 1.2 and the 0.8 for local goods. It sells
    /// for half, 48. Salt is not made here, so it fetches its full 115. Half of 25 comes out as 12.
    /// </summary>
    [Theory]
    [InlineData(Grain, 96, 48)]
    [InlineData(Salt, 115, 115)] // In 64-bit arithmetic this would be 114.
    [InlineData(Herb, 25, 12)]
    public void A_citys_own_goods_are_cheap_there_and_others_fetch_their_full_price(string id, int buy, int sell) =>
        Assert.Equal((buy, sell), Prices(Assert.IsAssignableFrom<BaseGoods>(MaterialBag.CreateBaseGoods(id, 1))));

    [Fact]
    public void A_prefix_and_a_local_disaster_move_the_price_of_equipment()
    {
        // A bare player and map leave no disaster in force, so the first prices show the prefix
        // alone.
        Grid.userData = new();
        Grid.map.mapSaveData = new();
        Assert.Equal((300, 150), Prices(Equip(Sabre)));

        // The city lies in prefecture 2, so the ratio of 2 reaches it and doubles both prices.
        Grid.map.mapSaveData.prefectures.Add(new() { id = "2", disaster = new("1") });
        Assert.Equal((600, 300), Prices(Equip(Sabre)));
    }

    [Fact]
    public void A_shop_favours_a_prefix_only_on_what_its_city_makes()
    {
        // The city's equipment kind covers the sabre but not the spear, so only the sabre gets the
        // local prefix.
        Assert.Equal(Local, Equip(Sabre, GoodsResource.Shop, new City("1")).equipSavaData?.prefixesID);
        Assert.Equal(Plain, Equip(Spear, GoodsResource.Shop, new City("1")).equipSavaData?.prefixesID);
    }

    private static (int Buy, int Sell) Prices(BaseGoods goods) => (goods.GetBuyPrice(new("1")), goods.GetSellPrice(new("1")));
}
