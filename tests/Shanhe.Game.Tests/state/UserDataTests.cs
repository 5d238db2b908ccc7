/*
 * Checks the player's data as a whole: coins and goods, trade with a shop, achievements, letters
 * and the message sent on entering a prefecture. Each test starts a new game, which gives the
 * player 10000 coins, and works on Grid.userData through the Data property. Coins are also
 * reachable as item 6101, so item rewards and item counts act on the same purse.
 */
namespace Shanhe.Game.Tests.State;

public class UserDataTests
{
    private const string Grain = "40001";

    private static UserData Data => Grid.userData;

    [Fact]
    public void An_overdraft_leaves_no_coins_and_is_reported()
    {
        using var game = TestGame.NewGame();

        // Taking 10001 from the starting 10000 stops at zero instead of going to -1, and writes
        // exactly one error.
        Assert.Equal(["Error : -----钱不够了哦"], game.CatchErrors(() => Data.AddItemByID("6101", -10001)));
        Assert.Equal(0, Data.GetItemNumByID("6101"));
    }

    [Fact]
    public void Selling_a_whole_stack_to_a_shop_that_has_some_pays_once_and_leaves_none()
    {
        using var game = TestGame.NewGame();
        var stack = ItemConf.GetItemConf(Grain)!.stack;
        var shop = new Shop();
        // The shop already owns one piece, so the sale has to merge with existing goods instead of
        // only filling an empty bag.
        shop.materialBag.ChangeNum(Grain, 1);
        Data.AddItemByID(Grain, stack);
        var goods = Data.materialBag.materials.OfType<BaseGoods>().Single();

        Assert.True(Data.SellGoods(goods, stack, shop, 500));
        // The same goods object is offered again after it has left the bag: the sale fails and
        // pays nothing. The 500 is for the whole lot, hence 10000 + 500 = 10500.
        Assert.False(Data.SellGoods(goods, stack, shop, 500));
        Assert.Equal((10500, 0, stack + 1), (Data.coin, Data.GetItemNumByID(Grain), shop.materialBag.GetItemNum(Grain)));

        // Buying the lot back for 700 leaves 10500 - 700 = 9800 coins and the shop with the one
        // piece it began with.
        Data.BuyGoods(shop.materialBag.materials.OfType<BaseGoods>().First(), stack, shop, 700);
        Assert.Equal((9800, stack, 1), (Data.coin, Data.GetItemNumByID(Grain), shop.materialBag.GetItemNum(Grain)));
    }

    [Fact]
    public void Achievements_complete_once_when_enough_alms_have_been_given()
    {
        // The number after the comma is the count needed: achievement 3 needs one, achievement 2
        // needs two, and achievement 1 has no condition. A reward of 0 pays nothing.
        using var game = TestGame.NewGame(TestGame.Tables(("Achievement", """
            {
              "1": { "id": "1", "reward": "6:6101:5", "condition": "0" },
              "2": { "id": "2", "reward": "6:6101:70", "condition": "17952,2" },
              "3": { "id": "3", "reward": "0", "condition": "17952,1" }
            }
            """)));
        var world = Grid.map.mapSaveData;

        world.GetPrefecture("10137")!.armsRefugeeCount["4401"] = 1;
        Data.CheckIsOverAchievement();
        Assert.Equal(["3", "1"], Data.achievements);

        // Counts are added up over prefectures: one here and one in 10137 make the two that
        // achievement 2 asks for.
        world.GetPrefecture("10104")!.armsRefugeeCount["4401"] = 1;
        Data.CheckIsOverAchievement();
        // The repeated check must neither list an achievement again nor pay twice: 10000 + 5 + 70
        // = 10075.
        Data.CheckIsOverAchievement();
        game.Wait(5);
        Assert.Equal(["3", "1", "2"], Data.achievements);
        Assert.Equal(10075, Data.coin);
    }

    [Fact]
    public void A_letter_goes_when_its_days_are_up_and_an_unknown_one_never_comes()
    {
        using var game = TestGame.NewGame();
        // Letters present from the start would spoil the Single checks below.
        Data.lettles.Clear();
        // Letter id 1 is unknown: it costs one error and adds nothing, as the later Single finds
        // only 11901.
        Assert.Single(game.CatchErrors(() => Data.AddLettle("1", 5)));
        Data.AddLettle("11901", 2);
        var letter = Assert.Single(Data.lettles);

        // One dateSecond is one whole day. A letter given 2 days survives the first and is removed
        // on the second.
        Data.timer.UpdateTime(Global.Config.dateSecond);
        Assert.Contains(letter, Data.lettles);
        Data.timer.UpdateTime(Global.Config.dateSecond);
        Assert.DoesNotContain(letter, Data.lettles);
    }

    [Fact]
    public void Entering_a_prefecture_tells_the_map_which_one()
    {
        using var game = TestGame.NewGame();
        var map = new SceneObject("Map").Add<PrefectureListener>();
        // The message name is all that ties the map to its handler, so it must match the name of
        // the listener's method.
        MessageCenter.Add(map, "ChangePrefecture");
        var entered = Grid.map.mapSaveData.GetPrefecture("10104")!;

        Data.ChangePrefecture(entered);

        Assert.Same(entered, map.Entered);
    }

    private sealed class PrefectureListener : Component
    {
        public object? Entered { get; private set; }

        public void ChangePrefecture(MessageData message) => Entered = message.data;
    }
}
