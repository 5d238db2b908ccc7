/*
 * Checks how ShopPrices.DrawPriceFactor turns a city's goodwill into a price factor, using a small
 * level table laid over the one from SmallTowns.With.
 */
using static Shanhe.Game.Tests.Cities.Records.SmallTowns;

namespace Shanhe.Game.Tests.Cities.Shops;

public sealed class ShopPriceTests
{
    /// <summary>
    /// The first number is the highest draw that wins and the second the factor then charged. 99
    /// wins each time, -1 never, and the last row has no factor.
    /// </summary>
    private const string Levels = """
        { "6151": { "id": "6151", "priceEffect": "99,0.5" },
          "6152": { "id": "6152", "priceEffect": "-1,0.5" },
          "6153": { "id": "6153", "priceEffect": "0" } }
        """;

    /// <summary>
    /// A rule that missed one draw in a hundred would pass a short run. Over 600 it slips through
    /// about once in 400 runs.
    /// </summary>
    private const int Purchases = 600;

    [Theory]
    [InlineData(-1, Purchases)]
    [InlineData(100, 0)]
    public void A_chance_is_met_by_every_draw_up_to_it(int friendly, int cheaper)
    {
        using var game = With(("CityFriendlyLevel", Levels));
        var city = new City(Hamlet) { friendly = friendly };

        var factors = Enumerable.Range(0, Purchases).Select(_ => ShopPrices.DrawPriceFactor(city)).ToList();

        Assert.Equal(cheaper, factors.Count(factor => factor == 0.5f));
        Assert.Equal(Purchases - cheaper, factors.Count(factor => factor == 1));
    }

    [Theory]
    [InlineData(250)]
    [InlineData(600)]
    public void A_level_without_a_price_effect_is_reported_and_charges_the_full_price(int friendly)
    {
        using var game = With(("CityFriendlyLevel", Levels));
        var city = new City(Hamlet) { friendly = friendly };

        Assert.Single(game.CatchErrors(() => Assert.Equal(1, ShopPrices.DrawPriceFactor(city))));
    }
}
