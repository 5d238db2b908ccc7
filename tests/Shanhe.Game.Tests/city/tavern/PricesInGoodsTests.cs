/*
 * Changes one hero's price in the shipped Hero table and recruits him through the real talk.
 * WithPrice starts the game, Recruit opens the talk, ReadLine passes his opening line, and
 * Button_Recruit asks him to join. When he agrees, FinishTalks must run before the team and the
 * bag are checked.
 */
namespace Shanhe.Game.Tests.Cities.Tavern;

/// <summary>Heroes who ask no coins: one who wants goods instead, and one who wants nothing at all.</summary>
public sealed class PricesInGoodsTests
{
    private const string Hero = "1110", Grain = "40001";

    private static UserData Game => Grid.userData;

    [Fact]
    public void A_hero_who_asks_only_goods_shows_no_coins_yet_wants_the_goods_and_takes_them_when_he_joins()
    {
        using var game = WithPrice($"{Grain},3");
        var coins = Game.coin;
        // One short of the three he asks, so he must refuse and leave both in the bag.
        Hold(Grain, 2);

        HeroRecruitment.Recruit(new Hero(Hero));
        ReadLine(game);
        Assert.False(game.Sees("Node_Cost"));
        game.Click("Button_Recruit").Step();
        Assert.Equal(["当前金钱不足"], game.Boxes());
        game.Settle();
        Assert.Equal(2, Game.GetItemNumByID(Grain));
        Assert.Null(Game.team.GetHeroByTeam(Hero));

        // Now exactly the price is held, so paying it leaves 0.
        Hold(Grain, 3);
        HeroRecruitment.Recruit(new Hero(Hero));
        ReadLine(game);
        game.Click("Button_Recruit").Settle();
        game.FinishTalks().Settle();
        Assert.NotNull(Game.team.GetHeroByTeam(Hero));
        Assert.Equal(0, Game.GetItemNumByID(Grain));
        Assert.Equal(coins, Game.coin);
    }

    [Fact]
    public void A_hero_who_asks_nothing_agrees_shows_no_price_and_joins_for_nothing()
    {
        using var game = WithPrice(null);
        var coins = Game.coin;

        HeroRecruitment.Recruit(new Hero(Hero));
        ReadLine(game);
        Assert.False(game.Sees("Node_Cost"));
        game.Click("Button_Recruit").Settle();
        game.FinishTalks().Settle();
        Assert.NotNull(Game.team.GetHeroByTeam(Hero));
        Assert.Equal(coins, Game.coin);
    }

    /// <summary>A new game on the map in which the hero asks this price, or none.</summary>
    private static TestGame WithPrice(string? cost)
    {
        var heroes = CityTables.Shipped("Hero");
        // For no price the key is removed altogether, not set to an empty text.
        if (cost is null) heroes[Hero]!.AsObject().Remove("cost");
        else heroes[Hero]!["cost"] = cost;
        return TestGame.OnMap(TestGame.Tables(("Hero", heroes.ToJsonString())));
    }

    /// <summary>
    /// Sets the total held by adding the difference: going from 2 to 3 adds 1.
    /// </summary>
    private static void Hold(string id, int count) => Game.AddItemByID(id, count - Game.GetItemNumByID(id));

    /// <summary>
    /// The recruit buttons are used only after his line has been clicked away.
    /// </summary>
    private static void ReadLine(TestGame game) => game.Settle().Wait(2).Click("dialog").Settle();
}
