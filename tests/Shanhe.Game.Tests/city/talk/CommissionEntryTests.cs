/*
 * Works the commission entry of a tavern keeper's menu and checks what follows: the board opens,
 * carried goods are handed in, or nothing happens but an error. Each test starts a game in the
 * town with the one commission below as its HotelTask table, opens a TestHall and offers the
 * keeper's menu there. Heard records what the building is told. Bag, coins and the running story
 * sit in the shared Grid, so InTown has to come before any of them is touched.
 */
using static Shanhe.Game.Tests.Cities.Talk.Keepers;

namespace Shanhe.Game.Tests.Cities.Talk;

public sealed class CommissionEntryTests
{
    private const string Goods = "40001", Elsewhere = "10502";

    /// <summary>
    /// The three reward parts put 100 of item 6101 in the player's hands, which the hand-in test
    /// sees as coins + 100. The talk fields name one-line talks from Keepers, so Said returns the
    /// id itself.
    /// </summary>
    private const string Carrying = """
        { "39001": { "id": "39001", "type": 38993, "level": 1, "rewards": "6,6101,100", "chatid": "carry_chat",
                     "unfinish": "carry_unfinish", "leadstory": "carry_lead", "title": "t", "description": "d",
                     "target": "g" } }
        """;

    private static TaskBag Log => Grid.userData.task;

    [Fact]
    public void The_keepers_commission_entry_opens_the_board_from_the_tavern_only_while_the_town_has_offers()
    {
        using var game = InTown(("HotelTask", Carrying));
        var hall = TestHall.Open(CityBuildType.Pub);
        var heard = Heard.Listening();

        // With no offers the click must send no message and leave no window open.
        Visited.pubStorys = [];
        game.Offer(hall.Keeper()).Click("任务").Settle();
        Assert.Empty(heard.Messages);
        Assert.Equal(0, TestGame.Window.UINum);

        Visited.pubStorys = [new PubStory("39001", Town, Goods, Town)];
        game.Offer(hall.Keeper()).Click("任务").Settle();
        Assert.Equal([TalkMessages.ShowPubTaskListViewUI], heard.Messages);
        Assert.Same(hall, heard.Senders[0]);
    }

    [Fact]
    public void Goods_carried_here_are_handed_in_once_through_the_keeper_and_goods_due_elsewhere_are_not()
    {
        using var game = InTown(("HotelTask", Carrying));
        var hall = TestHall.Open(CityBuildType.Pub);
        var keeper = hall.Keeper();
        var heard = Heard.Listening();
        Grid.userData.AddItemByID(Goods, 1);
        var coins = Grid.userData.coin;

        // Only the last argument differs between the two halves. With Elsewhere the entry reads 任务
        // and the goods stay put; with Town it reads 交付 and they are taken.
        Log.OpenPubStory(new PubStory("39001", Elsewhere, Goods, Elsewhere));
        game.Settle().Offer(keeper).Click("任务");
        Assert.Equal("carry_unfinish", game.ReadOn().Said());
        Assert.NotNull(Log.pubStory);

        Log.ClosePubStory(Log.pubStory!);
        Log.OpenPubStory(new PubStory("39001", Elsewhere, Goods, Town));
        // Offer builds a menu of its own, so this one stays unpressed until the commission is
        // over.
        var before = keeper.CheckNPCChat();
        game.Settle().Offer(keeper).Click("交付");
        Assert.Equal("carry_lead", game.ReadOn().Said());
        game.Settle();

        Assert.Null(Log.pubStory);
        Assert.Equal(0, Grid.userData.GetItemNumByID(Goods));
        Assert.Equal(coins + 100, Grid.userData.coin);
        // Heard has listened since before the refused attempt, so this list covers both halves.
        Assert.Equal([TalkMessages.ShowBuildNpc, TalkMessages.BranchBack], heard.Messages);

        // The menu built before the hand-in is pressed again: it finds nothing held and no offers.
        Visited.pubStorys = [];
        Assert.Equal("交付", before[0].text);
        before[0].callback!();
        game.Settle();
        // A second hand-in would make this 2 and the coins 200 above the start.
        Assert.Equal(1, Log.completePubCount[PubTaskType.Transport]);
        Assert.Equal(coins + 100, Grid.userData.coin);
    }

    [Fact]
    public void A_commission_entry_where_no_keeper_block_stands_is_reported_and_does_nothing()
    {
        using var game = InTown(("HotelTask", Carrying));
        var hall = TestHall.Open(CityBuildType.Barracks, withKeeper: false);
        var tavernKeeper = new SceneObject("Slot", hall.Owner).Add<BuildingNpcControl>();
        tavernKeeper.Init(new BuildingNpc("3001"), hall);
        // The goods are held and the story is due in this town, so the hand-in cannot fail for
        // want of either.
        Grid.userData.AddItemByID(Goods, 1);
        Log.OpenPubStory(new PubStory("39001", Elsewhere, Goods, Town));
        game.Settle();

        var errors = game.CatchErrors(() => tavernKeeper.CheckNPCChat()[0].callback!());

        Assert.Single(errors);
        Assert.NotNull(Log.pubStory);
        Assert.Equal(0, TestGame.Window.UINum);
    }
}
