/*
 * Checks a caravan's trade without walking it: it is built at home with a load, told that it has
 * arrived, and its goods, coins and state are compared with prices taken from the goal city. A
 * second record that starts and ends in the same city checks that such a caravan is refused.
 */
namespace Shanhe.Game.Tests.World.Caravans;

public sealed class CaravanTests
{
    private const string Home = "10537", Goal = "10503";

    // None has a schedule, so only the tests send them out.
    private static MemorySource Caravans => TestGame.Tables(("Caravan", $$"""
        { "9001": { "id": "9001", "startCity": "{{Home}}", "destination": "{{Goal}}", "product": 3, "money": 100000 },
          "9002": { "id": "9002", "startCity": "{{Home}}", "destination": "{{Home}}", "product": 3 } }
        """));

    [Fact]
    public void A_caravan_stocks_at_home_and_at_its_goal_trades_its_whole_load_and_rests()
    {
        using var game = TestGame.NewGame(Caravans);
        var caravan = new Caravan("9001");
        var city = Grid.map.mapSaveData.GetCity(Goal);
        Assert.NotNull(city);
        // This query is lazy and reads the bag anew at each Sum, so the same variable gives the
        // load from home first and the new load after the trade.
        var load = caravan.bag.materials.OfType<BaseGoods>();
        Assert.Equal(MapBaseConf.Get(Global.DefaultMapID).GetCityPosition(Home), new(caravan.x, caravan.y, 0));
        Assert.Equal(3, load.Sum(goods => goods.num));
        // The takings must be summed before the arrival, which replaces the load they are worked
        // out from.
        var takings = load.Sum(goods => goods.GetSellPrice(city) * goods.num);

        caravan.ArriveDestination();

        Assert.Equal(6, load.Sum(goods => goods.num));
        // Coins start at 100000, gain the sale of the old load and lose the price of the new one.
        Assert.Equal(100000 + takings - load.Sum(goods => goods.GetBuyPrice(city) * goods.num), caravan.coin);
        Assert.Equal((PlayerState.REST, -1), (caravan.state, caravan.pathDirectionId));
        Assert.Equal(Global.Config.dateSecond / 4f, caravan.stayInCityCounter);

        caravan.coin = 1;
        caravan.BuyGoods();
        // One coin does not cover the goods, and the purse must end at zero, not below.
        Assert.Equal(0, caravan.coin);
    }

    [Fact]
    public void A_caravan_with_nowhere_to_go_is_reported_and_stays_off_the_map()
    {
        using var game = TestGame.NewGame(Caravans);

        var errors = game.CatchErrors(() => Grid.map.mapSaveData.AddCaravan(CaravanConf.GetAllCaravanConfs()["9002"]));

        Assert.Contains("9002", Assert.Single(errors));
        Assert.Empty(Grid.map.mapSaveData.caravans);
    }
}
