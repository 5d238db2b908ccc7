/*
 * Checks which commissions a city's tavern offers and where each one sends the player. Each test
 * swaps in its own HotelTask table, built from bare field fragments, then asks a city for its
 * offers and reads their targets and end cities. Offers are kept by the city until they are
 * refreshed or reset.
 */
using static Shanhe.Game.Tests.Cities.Records.SmallTowns;

namespace Shanhe.Game.Tests.Cities.Records;

public sealed class CommissionOfferTests
{
    private const string Battle = """ "type": 38992, "enemy": "4201" """;
    private const string Escort = """ "type": 38991 """;

    /// <summary>
    /// A battle needs an enemy, and an escort needs a keeper in another open city. Where both
    /// places are named, the prefecture does not outweigh the state: the hamlet passes on
    /// prefecture 10102 alone but fails once state 10002 is added.
    /// </summary>
    [Theory]
    [InlineData(Hamlet, Battle, true)]
    [InlineData(Hamlet, """ "type": 38992 """, false)]
    [InlineData(Hamlet, Battle + """, "prefecture": "10102" """, true)]
    [InlineData(Capital, Battle + """, "prefecture": "10102" """, false)]
    [InlineData(Hamlet, Battle + """, "state": "10002", "prefecture": "10102" """, false)]
    [InlineData(Outpost, Battle + """, "state": "10002", "prefecture": "10102" """, true)]
    [InlineData(Outpost, Escort, false)]
    [InlineData(Capital, Escort, false)] // The only other open city has no building.
    public void A_commission_is_offered_where_it_belongs_and_has_a_target(string city, string fields, bool offered)
    {
        using var game = With(Commissions(fields));

        Assert.Equal(offered ? 1 : 0, new City(city).GetCityPubSoty().Count);
    }

    [Fact]
    public void An_escort_leads_to_a_keeper_in_another_open_city_of_the_state()
    {
        using var game = With(Commissions(Escort));
        var city = new City(Hamlet);

        // The offer is drawn twenty times, as a single draw could find the right keeper by luck.
        var offers = Enumerable.Range(0, 20).Select(_ => Assert.Single(city.RefreshCityPubSoty()));

        Assert.All(offers, offer => Assert.Equal(("3001", Capital), (offer.targetID, offer.endCityID)));
    }

    [Fact]
    public void Three_different_offers_stand_until_they_are_reset()
    {
        using var game = With(Commissions(Battle, Battle, Battle, Battle, Battle));
        var city = new City(Hamlet);

        var offers = city.GetCityPubSoty();
        Assert.Equal(3, offers.Count);
        Assert.Distinct(offers.Select(offer => offer.GetConf().id));
        // The same list must come back, not an equal one, so looking again cannot change the
        // offers.
        Assert.Same(offers, city.GetCityPubSoty());

        city.ResetPubStory();
        Assert.NotSame(offers, city.GetCityPubSoty());
    }

    [Fact]
    public void A_transport_asks_for_goods_sold_in_the_state_to_be_brought_here()
    {
        using var game = TestGame.NewGame(TestGame.Tables(Commissions(""" "type": 38993 """)));
        var city = new City("10537");
        // Goods on sale are gathered from each city of the state, this one included, because the
        // target may come from any of their markets.
        var onSale = City.GetAllCityInState(city.conf.stateConf!.id).SelectMany(near => new City(near.id).GetMarketGoods());

        var offer = Assert.Single(city.GetCityPubSoty());

        Assert.Contains(offer.targetID, onSale);
        Assert.Equal(city.id, offer.endCityID);
    }

    private static (string, string) Commissions(params string[] rows)
    {
        // Ids count up from 30001, so five rows end at 30005 and identical fields still make
        // different commissions.
        var records = rows.Select((row, i) => $$""" "{{30001 + i}}": { "id": "{{30001 + i}}", {{row}} }""");
        return ("HotelTask", $"{{ {string.Join(',', records)} }}");
    }
}
