/*
 * Plays through the store of loot, from which goods are taken into the bag and put back.
 * RewardStoreQueue shows one heap at a time and runs the opener's callback when that store closes;
 * the battle store is opened directly instead. Tests compare the player's bag with the store's
 * rewardsBag, as goods must only move between the two.
 */
using Shanhe.Dev.Stages;
using static Shanhe.Dev.Stages.GoodsStage;

namespace Shanhe.Game.Tests.Screens.Goods;

public sealed class RewardStoreTests : IDisposable
{
    private const string Cloth = "40021";

    private readonly Player game = GoodsStage.NewGame();
    private readonly RewardStoreQueue stores = RewardStoreQueue.Of(SceneCanvas());

    public void Dispose() => game.Dispose();

    private static MaterialBag Bag => Grid.userData.materialBag;

    /// <summary>
    /// Looked up on every use, because the queue may put up another store after one closes; it is
    /// only valid while one is shown.
    /// </summary>
    private DepositUI Store => stores.Owner.Need<UIManager>().Shown<FloatingAwardsUI>()!;

    [Fact]
    public void A_player_takes_loot_into_a_full_bag_is_refused_on_leaving_puts_some_back_and_leaves()
    {
        Bag.capacity = Bag.GetUseCapacity();
        var left = 0;
        stores.Show(Loot(), () => left++);
        // Taking everything may overfill the bag. The loot is two stacks, but the salve joins the
        // 5 already held, so only the cloth needs a new place: capacity + 1.
        game.Settle().Click("Btn_Yijian").Settle();
        Assert.Equal(Bag.capacity + 1, Bag.GetUseCapacity());

        game.Click("Btn_Close").Settle();
        Assert.Equal(0, left);
        Assert.True(stores.IsOpen);

        // In the store, discarding hands the goods back: all 7 salves, 5 held and 2 looted, go to
        // the store. That frees a place, so leaving is allowed.
        game.Click(CardOf(Store, "ItemTable", Salve)).Settle().Wait(0.2f).Click("Btn_Diuqi").Settle();
        Assert.Equal(0, Bag.GetItemNum(Salve));
        Assert.Equal(7, Store.rewardsBag.GetItemNum(Salve));

        game.Click("Btn_Close").Settle();
        Assert.Equal(1, left);
        Assert.False(stores.IsOpen);
    }

    [Fact]
    public void Goods_taken_from_the_store_are_not_taken_twice()
    {
        stores.Show(Loot(), null);
        game.Settle();
        // Kept from before the click, so that the calls below pass a stack that has already left
        // the store.
        var cloth = Store.rewardsBag.Stacks().First(goods => goods.id == Cloth);

        game.Click(CardOf(Store, "ItemTable_C", Cloth)).Settle().Wait(0.2f).Click("Btn_Quhui").Settle();
        Store.Retrieve(cloth, cloth.num);
        // Asks for one more than the stack's number; neither this nor the call above may change
        // the counts of 8 and 0.
        Store.Deposit(cloth, cloth.num + 1);

        Assert.Equal(8, Bag.GetItemNum(Cloth));
        Assert.Equal(0, Store.rewardsBag.GetItemNum(Cloth));
    }

    [Fact]
    public void A_second_heap_waits_for_the_store_to_close_and_each_opener_hears_once()
    {
        List<string> heard = [];
        var second = new MaterialBag();
        second.Add(Millet, 3);
        stores.Show(Loot(), () => heard.Add("first"));
        // Waits behind the first heap: the store still holds 2 salves until it is closed.
        stores.Show(second, () => heard.Add("second"));
        game.Settle();
        Assert.Equal(2, Store.rewardsBag.GetItemNum(Salve));

        game.Click("Btn_Close").Settle();
        Assert.Equal(["first"], heard);
        Assert.Equal(3, Store.rewardsBag.GetItemNum(Millet));

        game.Click("Btn_Close").Settle();
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void The_count_is_picked_between_one_and_the_stack_and_a_single_piece_offers_no_count()
    {
        var loot = Loot();
        loot.Add(Rolled(Sword));
        stores.Show(loot, null);
        game.Settle().Click(CardOf(Store, "ItemTable_C", Cloth)).Settle();
        Assert.Equal("8", game.TextOf("UseNum"));

        // From 8 the count goes to 1, 2, 3 and back to 2, so 2 are taken and 6 stay.
        game.Click("Btn_Min").Click("Btn_Add").Click("Btn_Add").Click("Btn_Reduce").Settle().Click("Btn_Quhui").Settle();
        Assert.Equal((2, 6), (Bag.GetItemNum(Cloth), Store.rewardsBag.GetItemNum(Cloth)));

        game.Wait(0.2f).Click(CardOf(Store, "ItemTable_C", Sword)).Settle();
        // A single piece hides the choice of a number but can still be taken.
        Assert.False(game.Sees("AskImage"));
        Assert.True(game.Sees("Btn_Quhui"));
    }

    [Fact]
    public void A_battle_pays_its_coins_at_once_and_shows_what_was_held_before()
    {
        var before = Grid.userData.coin;
        var store = stores.Owner.Need<UIManager>().Open<DepositUI>("BattleDropUI")!;

        store.InitUI(new Dictionary<string, int> { ["6101"] = 300 }, null, [Rolled(Sword)]);
        game.Settle();

        Assert.Equal(before + 300, Grid.userData.coin);
        // The coins are already paid, yet the screen shows the sum held before them beside the
        // gain of 300.
        Assert.Equal(($"{before}", "300"), (game.TextOf("Text_MoneyNum"), game.TextOf("Text_MoneyReward")));
        // Only the sword takes a place; the coins do not enter the store's bag.
        Assert.Equal(1, store.rewardsBag.GetUseCapacity());
    }

    private static MaterialBag Loot()
    {
        var loot = new MaterialBag();
        loot.Add(Cloth, 8);
        loot.Add(Salve, 2);
        return loot;
    }

    /// <summary>
    /// "ItemTable" is the grid of the player's bag and "ItemTable_C" that of the store.
    /// </summary>
    private static SceneObject CardOf(DepositUI store, string grid, string id) =>
        store.UIBag[grid].Need<ItemTableUI>().itemList.First(entry => entry.Value.id == id).Key;
}
