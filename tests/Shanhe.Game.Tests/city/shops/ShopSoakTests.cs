/*
 * Lets CityTrading act by itself from the city screen, with a fixed seed, until it has made four
 * trades or used up 400 steps. The one shop it visited must have taken in just what the player's
 * purse lost.
 */
using Shanhe.Dev.Soak;
using static Shanhe.Dev.Stages.ShopStage;

namespace Shanhe.Game.Tests.Cities.Shops;

public sealed class ShopSoakTests
{
    [Fact]
    public void The_soak_goes_shopping_from_the_city_screen_and_every_trade_keeps_the_books()
    {
        using var game = TestGame.OnMap();
        Pack();
        Grid.exploreSceneManager!.cityManager!.InitCity(Home, isSaveDate: false);
        ReadTalks(game.Settle());
        var trading = new CityTrading(new RandomSource(3));
        var coins = Grid.userData.coin;

        for (var step = 0; step < 400 && trading.Trades < 4; step++)
        {
            trading.Act(game, TestGame.Map);
            game.Step();
        }

        Assert.True(trading.Trades >= 4, $"{trading.Trades} trades were made.");
        // Single also fails if a second shop was opened, whose takings this sum would miss.
        var shop = Assert.Single(Home.allShop).Value;
        Assert.Equal(coins - Grid.userData.coin, shop.coin);
    }
}
