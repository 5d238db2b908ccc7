/*
 * Opens the buying and selling pop-ups straight from MapCanvas, without the shop's screen around
 * them. Tap shows a pop-up for some goods, the test works its buttons, and the outcome is read
 * from the player's coins and bag, the shop's stock and the traded list, which the pop-up's
 * callback fills. The constructor packs the bag and fixes the city's goodwill for each test, so
 * the sums can be exact.
 */
using Shanhe.Dev.Stages;
using static Shanhe.Dev.Stages.ShopStage;

namespace Shanhe.Game.Tests.Cities.Shops;

/// <summary>The goods pop-ups of a shop, opened as a tap on a grid opens them, in 阳翟 at full price.</summary>
public sealed class ShopPopupTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no game or trade carries over from one to the
    /// next.
    /// </summary>
    private readonly TestGame game = TestGame.OnMap();
    private readonly List<(BaseGoods Goods, bool Cheaper)> traded = [];

    public ShopPopupTests()
    {
        Pack();

        // A city that likes the player less than any other never lowers its prices.
        Home.friendly = -1;
    }

    public void Dispose() => game.Dispose();

    private const string Armour = "42011";

    private static MaterialBag Bag => Grid.userData.materialBag;

    /// <summary>
    /// Read from the live player data on each use, so a test copies it before trading to have
    /// something to compare with.
    /// </summary>
    private static long Coins => Grid.userData.coin;

    [Fact]
    public void Selling_a_full_stack_pays_for_all_of_it_and_the_shop_takes_it()
    {
        var market = Home.GetShop(CityBuildType.Market);
        // The bag starts with 27 millet, a full stack of 20 and a part stack of 7. Selling the
        // full one leaves the 7.
        var stack = Carrying(Millet);
        var (coins, price, stocked) = (Coins, stack.GetSellPrice(Home), market.materialBag.GetItemNum(Millet));
        Assert.Equal(20, stack.num);

        Tap(market, stack, own: true);
        Assert.Equal("20", game.TextOf("UseNum"));
        Assert.Equal($"{20 * price}", game.TextOf("Jiage_Num"));
        game.Click("Btn_Chushou").Settle();

        Assert.Equal(coins + 20 * price, Coins);
        Assert.Equal(7, Bag.GetItemNum(Millet));
        Assert.Equal(stocked + 20, market.materialBag.GetItemNum(Millet));
        // The shop's coin is its takings from the player, so buying from him takes it below zero:
        // at 3 coins apiece it would stand at -60.
        Assert.Equal(-20 * price, market.coin);
        Assert.Equal([(stack, false)], traded);
        Assert.Null(MapCanvas.Shown<ShopItemInfoUI>());
    }

    [Fact]
    public void Buying_takes_the_count_picked_at_the_city_price()
    {
        var market = Home.GetShop(CityBuildType.Market);
        var offer = Stocked(market, Wheat);
        var (coins, held, price) = (Coins, Bag.GetItemNum(Wheat), offer.GetBuyPrice(Home));

        Tap(market, offer, own: false);
        // Two are on offer and the count starts at two, so the third tap shows that it stops at 1.
        game.Click("Btn_Reduce").Click("Btn_Reduce").Click("Btn_Reduce").Settle();
        Assert.Equal("1", game.TextOf("UseNum"));
        game.Click("Btn_Goumai").Settle();

        Assert.Equal(coins - price, Coins);
        Assert.Equal(held + 1, Bag.GetItemNum(Wheat));
        Assert.Equal(1, market.materialBag.GetItemNum(Wheat));
        Assert.Equal(price, market.coin);
    }

    [Fact]
    public void The_bag_must_hold_the_count_picked_not_the_whole_stack_on_offer()
    {
        var apothecary = Home.GetShop(CityBuildType.PropsShop);
        var offer = Stocked(apothecary, Salve);
        // With the capacity set to what is in use, new goods fit only by topping up a stack
        // already carried.
        Bag.capacity = Bag.GetUseCapacity();

        // Three salves are carried in a stack of ten: seven more still go in, a whole stack does not.
        Tap(apothecary, offer, own: false);
        Assert.Equal("10", game.TextOf("UseNum"));
        game.Click("Btn_Goumai").Step();
        Assert.Equal(["背包容量不足"], game.Boxes());
        Assert.Equal(3, Bag.GetItemNum(Salve));

        // The refused purchase leaves the pop-up open, so the count goes down from 10 to 7 in the
        // same one.
        for (var i = 0; i < 3; i++) game.Click("Btn_Reduce");
        game.Click("Btn_Goumai").Settle();
        Assert.Equal(10, Bag.GetItemNum(Salve));
        Assert.Equal(Bag.capacity, Bag.GetUseCapacity());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Coins_must_cover_the_total(int shortBy, bool buys)
    {
        var market = Home.GetShop(CityBuildType.Market);
        var offer = Stocked(market, Wheat);
        // The whole offer of two is bought, so at 10 coins apiece 20 buys both and leaves nothing,
        // while 19 buys nothing and stays 19.
        var coins = Grid.userData.coin = 2 * offer.GetBuyPrice(Home) - shortBy;

        Tap(market, offer, own: false);
        game.Click("Btn_Goumai").Step();

        Assert.Equal(buys ? 0 : coins, Coins);
        // The pop-up closes on a purchase and stays open on a refusal.
        Assert.Equal(buys, MapCanvas.Shown<ShopItemInfoUI>() is null);
        Assert.Equal(buys ? [] : ["铜钱不够"], game.Boxes());
    }

    [Fact]
    public void A_single_piece_needs_no_picker_and_shows_whether_the_city_asks_more_or_less()
    {
        var smith = Home.GetShop(CityBuildType.EquipShop);
        Tap(smith, Stocked(smith, Sword), own: false);
        Assert.False(game.Sees("NumAdjustUI"));
        Assert.True(game.Sees("Goumai"));
        Assert.False(game.Sees("Chushou"));

        // 阳翟 grows millet and pays less than its list price, lacks sheepskin and pays more; a prop costs the same anywhere.
        var market = Home.GetShop(CityBuildType.Market);
        // The salve is tapped as the shop's goods although it comes from the bag, so it must show
        // no selling button as well as no marker.
        foreach (var (id, own, marker) in new[] { (Millet, true, "Image_Down"), (Sheepskin, true, "Image_Up"), (Salve, false, "") })
        {
            Tap(market, Carrying(id), own);
            Assert.Equal(marker == "Image_Down", game.Sees("Image_Down"));
            Assert.Equal(marker == "Image_Up", game.Sees("Image_Up"));
            Assert.Equal(own, game.Sees("Chushou"));
        }
    }

    [Fact]
    public void Goods_of_the_same_kind_refill_the_pop_up_and_others_replace_it_while_the_mask_closes_it()
    {
        var market = Home.GetShop(CityBuildType.Market);
        Tap(market, Carrying(Millet), own: true);
        Tap(market, Carrying(Wheat), own: true);
        Assert.Equal("宿麦", game.TextOf("Text_Name"));

        // The refill's own tap lands on the mask, and is not taken as a tap outside.
        MapCanvas.Shown<ShopItemInfoUI>()!.CbBack();
        Assert.NotNull(MapCanvas.Shown<ShopItemInfoUI>());

        // A prop has a pop-up type of its own, so the item's one must give way to it.
        Tap(market, Carrying(Salve), own: true);
        Assert.Null(MapCanvas.Shown<ShopItemInfoUI>());
        Assert.NotNull(MapCanvas.Shown<ShopPropInfoUI>());

        // A real tap beside the pop-up, where CbBack above called the mask's handler directly.
        game.Wait(0.2f).ClickAt(new(60, 360)).Settle();
        Assert.Null(MapCanvas.Shown<ShopPropInfoUI>());
    }

    [Fact]
    public void A_piece_of_armour_tapped_while_a_weapon_is_on_show_opens_a_pop_up_of_its_own()
    {
        var smith = Home.GetShop(CityBuildType.EquipShop);
        Tap(smith, Stocked(smith, Sword), own: false);
        // Weapons and armour share one pop-up type, so the type cannot tell a refill from a new
        // pop-up. The first CbBack can, since a refill ignores it. This reference is kept to show
        // that the weapon's pop-up had really been open.
        var weapon = MapCanvas.Shown<ShopEquipInfoUI>();
        Tap(smith, GoodsStage.Rolled(Armour), own: true);

        // Not a refill, so the first tap on the mask closes it.
        MapCanvas.Shown<ShopEquipInfoUI>()!.CbBack();
        game.Settle();
        Assert.NotNull(weapon);
        Assert.Null(MapCanvas.Shown<ShopEquipInfoUI>());
    }

    /// <summary>
    /// The callback notes each trade and whether it went cheaper. Settling here lets the pop-up
    /// finish opening before a test reads or taps it.
    /// </summary>
    private void Tap(Shop shop, BaseGoods goods, bool own)
    {
        MapCanvas.ShowShopItemInfoUI(Home, shop, goods, own, (sold, cheaper) => traded.Add((sold, cheaper)));
        game.Settle();
    }
}
