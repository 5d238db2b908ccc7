/*
 * Follows one visit to the travelling trader from his arrival to a loaded save. InMarketOnThe15th
 * moves him to the market and turns the calendar, the test buys a stack and sells another at his
 * screen, and then it saves, loads and walks back in. His stock must match the list taken after
 * the trades both in the data and on the screen.
 */
using System.Text.Json.Nodes;
using static Shanhe.Dev.Stages.ShopStage;

namespace Shanhe.Game.Tests.Cities.Shops;

/// <summary>The travelling trader, who here puts up in the market of 阳翟 rather than in its tavern.</summary>
public sealed class MysticShopTests
{
    private const string Trade = "神秘商店";

    private static MaterialBag Bag => Grid.userData.materialBag;

    /// <summary>
    /// Looked up afresh on each use and null while he is away, so after a load it gives the trader
    /// of the loaded game.
    /// </summary>
    private static BuildHero? Trader => Home.buildHeroes.FirstOrDefault(visitor => visitor.id == City.TravellingTraderID);

    [Fact]
    public void On_the_15th_the_trader_buys_and_sells_and_a_loaded_save_finds_his_stock_as_it_was()
    {
        using var game = InMarketOnThe15th();
        ReadTalks(game.Click("ShopUI/NpcContent/NpcItem").Choose(Trade));
        Assert.True(game.Sees("MysticalShopUI"));
        Assert.True(game.Sees("MysticalShopUI/Background"), "The market he puts up in stands behind his stock.");
        var shop = Trader!.shop!;
        // Takes the stack that costs least as a whole, since the whole of it is bought below.
        var first = shop.materialBag.Stacks().MinBy(goods => goods.num * goods.GetBuyPrice(Home))!;
        var (coins, total, held) = (Grid.userData.coin, first.num * first.GetBuyPrice(Home), Bag.GetItemNum(first.id));

        game.Pick("MysticalShopUI/StockSide/ItemTable_C", first.id).Click("Btn_Goumai").Settle();
        var charged = shop.coin;
        // The city may or may not grant its discount, so both sums are allowed: a total of 99 is
        // charged as 99 or as 84, the fraction being dropped. The later sums use what was really
        // charged.
        Assert.Contains(charged, new[] { total, (int)(total * 0.85f) });
        Assert.Equal(coins - charged, Grid.userData.coin);
        Assert.Equal(held + first.num, Bag.GetItemNum(first.id));

        // Worked out before the sale, while the sheepskins are still in the bag to be asked their
        // price.
        var sheepskin = 4 * Carrying(Sheepskin).GetSellPrice(Home);
        game.Pick("MysticalShopUI/BagSide/ItemTable", Sheepskin).Click("Btn_Chushou").Settle();
        Assert.Equal(coins - charged + sheepskin, Grid.userData.coin);
        Assert.Equal(Bag.Listed(), game.Shown("MysticalShopUI/BagSide/ItemTable"));
        Assert.Equal(shop.materialBag.Listed(), game.Shown("MysticalShopUI/StockSide/ItemTable_C"));
        Assert.Contains("40061x4", game.Shown("MysticalShopUI/StockSide/ItemTable_C"));
        var stock = shop.materialBag.Listed();

        game.Click("MysticalShopUI/Btn_Exit").Settle();
        Assert.False(game.Sees("MysticalShopUI"));
        game.ReadTo(Trade).Click("告辞").Settle();
        // Closing the screen and ending the talk must leave the same shop object in place, not a
        // newly stocked one.
        Assert.Same(shop, Trader.shop);
        Assert.True(SLGameManager.SaveFile(1));
        Assert.True(Grid.LoginSceneStart(1));
        game.Settle();

        Assert.Equal(stock, Trader!.shop!.materialBag.Listed());
        ReadTalks(ReadTalks(game).Click("市集")).HearKeeperOut();
        ReadTalks(game.Click("ShopUI/NpcContent/NpcItem").Choose(Trade));
        Assert.Equal(stock, game.Shown("MysticalShopUI/StockSide/ItemTable_C"));
    }

    /// <summary>A new game on the 15th of its first month, in the market, where the trader has just arrived.</summary>
    private static TestGame InMarketOnThe15th()
    {
        // The shipped visitor table is used with just the trader's building changed, and it has to
        // be in place before the game starts.
        using var file = FolderSource.BesideProgram().Open($"resources/{JsonDataManager.JsonDataPath}BulidingNpc.json");
        var visitors = JsonNode.Parse(file)!.AsObject();
        visitors[City.TravellingTraderID]!["building"] = ((int)CityBuildType.Market).ToString();
        var game = TestGame.OnMap(TestGame.Tables(("BulidingNpc", visitors.ToJsonString())));
        Pack();

        // A city that honours the player: its visitors always deal with him.
        Home.friendly = 600;
        // The argument is the number of days to move on, so from the 1st it is 14.
        Grid.userData.timer.UpdateDate(15 - Grid.userData.timer.date);
        game.Enter(CityBuildType.Market).HearKeeperOut();
        return game;
    }
}
