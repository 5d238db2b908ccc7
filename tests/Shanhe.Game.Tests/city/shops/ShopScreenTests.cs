/*
 * Plays through the market's own screen, from entering by the door to leaving, and checks that
 * coins, bag, stock, both grids and the keeper's words agree after each trade. HearKeeperOut comes
 * after entering because his talk box has to be tapped away before trading. AtFullPrice rules out
 * discounts, so the sums are exact, and one test sets up its own level table to force them
 * instead.
 */
using static Shanhe.Dev.Stages.ShopStage;

namespace Shanhe.Game.Tests.Cities.Shops;

/// <summary>The market of 阳翟 and its keeper, entered by the door with goods to sell.</summary>
public sealed class ShopScreenTests
{
    /// <summary>阳翟's own product, on which the keeper always has a word to say.</summary>
    private const string Product = "40022";

    private static MaterialBag Bag => Grid.userData.materialBag;

    private static long Coins => Grid.userData.coin;

    private static Shop Market => Home.GetShop(CityBuildType.Market);

    [Fact]
    public void A_player_sells_a_full_stack_and_buys_with_coins_and_both_grids_agreeing_and_the_1st_restocks()
    {
        using var game = AtFullPrice();
        game.Enter(CityBuildType.Market).HearKeeperOut();
        // Taken before any trade, because the restocked shop is compared with it at the end.
        var stocked = Market.materialBag.Listed();
        var (coins, millet, wheat) = (Coins, Carrying(Millet).GetSellPrice(Home), Stocked(Market, Wheat).GetBuyPrice(Home));

        // The count picks the full stack, as a part stack of millet lies in the same grid.
        game.Pick("ItemTable", Millet, 20).Click("Btn_Chushou").Settle();
        game.Pick("ItemTable_C", Wheat).Click("Btn_Goumai").Settle();

        Assert.Equal(coins + 20 * millet - 2 * wheat, Coins);
        Assert.Equal($"{Coins}", game.TextOf("Wanjia_Tongqian_Num"));
        Assert.Equal(Bag.Listed(), game.Shown("ItemTable"));
        Assert.Equal(Market.materialBag.Listed(), game.Shown("ItemTable_C"));
        Assert.Contains("40001x20", game.Shown("ItemTable_C"));
        // What the shop took for two wheat less what it paid for twenty millet: at 10 and 3 coins
        // that is 20 - 60 = -40.
        Assert.Equal(2 * wheat - 20 * millet, Market.coin);

        game.Click("Btn_Exit").Settle();
        // Moves on to the 1st of the next month. If months had 30 days and it were the 5th, that
        // would be 26 days.
        Grid.userData.timer.UpdateDate(CalendarFields.DaysInMonth + 1 - Grid.userData.timer.date);
        game.Enter(CityBuildType.Market).HearKeeperOut();
        Assert.Equal(stocked, game.Shown("ItemTable_C"));
        // Restocking also starts the shop's takings again from zero.
        Assert.Equal(0, Market.coin);
    }

    [Fact]
    public void The_keeper_greets_a_player_of_means_and_always_remarks_on_the_city_product()
    {
        using var game = AtFullPrice();
        game.Enter(CityBuildType.Market).Wait(3);
        Assert.Equal("市掾", game.TextOf("name2"));
        Assert.Equal(Line(new StorytalkConf("npc3006_chat").messageList[0]), game.TextOf("text2"));
        game.HearKeeperOut();

        game.Pick("ItemTable_C", Product).Click("Btn_Goumai").Settle().Wait(3);

        // The stored line holds a placeholder, which is filled in here the way the keeper is
        // expected to say it.
        var remark = Line("Npc_3006_local").Replace("{itemname}", ItemConf.GetItemConf(Product)!.name);
        Assert.Equal(remark, game.TextOf("text2"));
        game.HearKeeperOut();
        Assert.False(game.Sees("Meettalk"));
    }

    [Fact]
    public void Goodwill_that_comes_up_charges_less_than_the_total_shown_and_the_keeper_says_so()
    {
        // All five levels from 6151 to 6155 get the same sure discount, so the city's goodwill
        // does not matter here.
        var halfPrice = string.Join(',', Enumerable.Range(6151, 5).Select(id => $"\"{id}\": {{ \"id\": \"{id}\", \"priceEffect\": \"100,0.5\" }}"));
        using var game = TestGame.OnMap(TestGame.Tables(("CityFriendlyLevel", $"{{ {halfPrice} }}")));
        game.Enter(CityBuildType.Market).HearKeeperOut();
        var coins = Coins;

        game.Pick("ItemTable_C", Wheat);
        var shown = int.Parse(game.TextOf("Jiage_Num"));
        game.Click("Btn_Goumai").Settle().Wait(3);

        // The pop-up shows the full total and half is charged: for 20 shown, 10 coins go.
        Assert.Equal(coins - shown / 2, Coins);
        Assert.Equal(Line("Npc_3006_discount").Replace("{itemname}", ItemConf.GetItemConf(Wheat)!.name), game.TextOf("text2"));
    }

    [Fact]
    public void A_bag_fuller_than_it_holds_keeps_the_player_in_until_he_sells_and_tidying_merges_part_stacks()
    {
        using var game = AtFullPrice();
        game.Enter(CityBuildType.Market).HearKeeperOut();
        // A second part stack of wheat, which tidying merges with the one carried into a stack of
        // 10. With 12 places in use the capacity becomes 10, and the merge frees one place, so the
        // counter reads 11/10.
        Bag.materials.Add(new Item(Wheat, 5));
        Bag.capacity = Bag.GetUseCapacity() - 2;

        game.Click("Btn_Zhengli").Settle();
        Assert.Contains("40002x10", game.Shown("ItemTable"));
        Assert.Equal($"{Bag.capacity + 1}/{Bag.capacity}", game.TextOf("Wupin_Num"));

        game.Click("Btn_Exit").Step();
        Assert.Equal(["背包装不下了，先卖掉或整理些东西再走"], game.Boxes());
        Assert.NotNull(MapCanvas.buildingUI);

        // Selling the sheepskin frees the one place still over, which is enough to be let out.
        game.Pick("ItemTable", Sheepskin).Click("Btn_Chushou").Settle().Click("Btn_Exit").Settle();
        Assert.Null(MapCanvas.buildingUI);
    }

    /// <summary>A city that likes the player less than any other never lowers its prices.</summary>
    private static TestGame AtFullPrice()
    {
        var game = TestGame.OnMap();
        Pack();
        Home.friendly = -1;
        return game;
    }

    /// <summary>
    /// Turns non-breaking spaces into plain ones, so that the line can equal the text read off the
    /// screen.
    /// </summary>
    private static string Line(string key) => LanguageUtil.Get(key).Replace('\u00a0', ' ');
}
