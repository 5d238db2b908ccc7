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

    private DepositUI Store => stores.Owner.Need<UIManager>().Shown<FloatingAwardsUI>()!;

    [Fact]
    public void A_player_takes_loot_into_a_full_bag_is_refused_on_leaving_puts_some_back_and_leaves()
    {
        Bag.capacity = Bag.GetUseCapacity();
        var left = 0;
        stores.Show(Loot(), () => left++);
        game.Settle().Click("Btn_Yijian").Settle();
        Assert.Equal(Bag.capacity + 1, Bag.GetUseCapacity());

        game.Click("Btn_Close").Settle();
        Assert.Equal(0, left);
        Assert.True(stores.IsOpen);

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
        var cloth = Store.rewardsBag.Stacks().First(goods => goods.id == Cloth);

        game.Click(CardOf(Store, "ItemTable_C", Cloth)).Settle().Wait(0.2f).Click("Btn_Quhui").Settle();
        Store.Retrieve(cloth, cloth.num);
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
        stores.Show(second, () => heard.Add("second"));
        game.Settle();
        Assert.Equal(2, Store.rewardsBag.GetItemNum(Salve));

        game.Click("Btn_Close").Settle();
        Assert.Equal(["first"], heard);
        Assert.Equal(3, Store.rewardsBag.GetItemNum(Millet));

        game.Click("Btn_Close").Settle();
        Assert.Equal(["first", "second"], heard);
    }

    private static MaterialBag Loot()
    {
        var loot = new MaterialBag();
        loot.Add(Cloth, 8);
        loot.Add(Salve, 2);
        return loot;
    }

    private static SceneObject CardOf(DepositUI store, string grid, string id) =>
        store.UIBag[grid].Need<ItemTableUI>().itemList.First(entry => entry.Value.id == id).Key;
}
