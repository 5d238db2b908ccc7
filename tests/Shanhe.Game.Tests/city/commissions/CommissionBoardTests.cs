/*
 * Checks the tavern's commission board, from the keeper's entry to taking an offer. InTavern
 * starts at the keeper's choices, and clicking his entry pins up the offers held in
 * Town.pubStorys, which the tests compare with the notices on screen.
 */
using static Shanhe.Game.Tests.Cities.Commissions.CommissionTaverns;

namespace Shanhe.Game.Tests.Cities.Commissions;

public sealed class CommissionBoardTests
{
    private const string Board = "PubTaskListView";

    [Fact]
    public void The_keepers_entry_pins_up_each_offer_with_its_pay_and_the_same_offers_stand_after_closing()
    {
        using var game = InTavern();

        game.Click("任务").Settle();
        var offers = Town.pubStorys!;
        var notices = Notices(game);
        Assert.Equal(3, notices.Count);
        // Pairs offers and notices by position, so a title pinned on the wrong notice fails even
        // if all the titles are present.
        Assert.Equal(
            offers.Select(offer => $"{offer.GetConf().id} {offer.GetTaskTarget(offer.GetConf().title)}"),
            offers.Select((offer, i) => $"{offer.GetConf().id} {notices[i].Reads("Text_TaskTitle")}"));

        // Coins and prestige are written on the notice, other pay is not, and what is not paid keeps its dash.
        var pay = offers.Select((offer, i) => (offer.GetConf().id, notices[i].Reads("Text_Level"),
            notices[i].Reads("Text_MoneyNum"), notices[i].Reads("Text_FameNum")));
        // Sorted by id because the offers may be pinned up in any order.
        Assert.Equal(
            [(Escort, "初级", "100", "10"), (Bounty, "高级", "200", "—"), (Delivery, "初级", "50", "—")],
            pay.OrderBy(entry => entry.id));

        game.Click("CloseBtn").Settle();
        Assert.False(game.Sees(Board));
        Assert.Equal("keeper_meet", game.Talking());

        game.ReadOn().Click("任务").Settle();
        // The same list object, so closing and reopening the board does not draw new offers.
        Assert.Same(offers, Town.pubStorys);
        Assert.Equal(offers.Select(offer => offer.GetTaskTarget(offer.GetConf().title)),
            Notices(game).Select(notice => notice.Reads("Text_TaskTitle")));
    }

    [Fact]
    public void A_notice_lifts_its_accept_button_when_tapped_and_lets_it_down_again()
    {
        using var game = InTavern();
        game.Click("任务").Settle();

        game.Click("escort_title").Settle();
        Assert.True(game.Sees("接下"));
        Assert.Single(Notices(game), notice => notice.FindDescendant("ReciveButton")!.IsActiveInScene);

        game.Click("再想想").Settle();
        Assert.False(game.Sees("接下"));
    }

    /// <summary>A board that leaves without a motion is gone within the close, and must still begin the commission.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_a_delivery_lets_the_keeper_brief_and_then_it_begins_and_the_city_draws_anew(bool boardMoves)
    {
        using var game = boardMoves ? InTavern() : InTavern(StillBoard());
        game.Click("任务").Settle();

        game.Take("delivery_title");
        Assert.False(game.Sees(Board));
        Assert.Equal("delivery_brief", game.Talking());
        // Taking the notice is not enough: the commission is held once the keeper's briefing has
        // been read to its end.
        Assert.Null(Grid.userData.task.pubStory);

        game.ReadOn();
        var held = Grid.userData.task.pubStory;
        Assert.Equal((Delivery, Home), (held?.GetConf().id, held?.endCityID));
        // Beginning a commission clears the town's offers, and the keeper's menu then has the
        // hand-over in place of the board.
        Assert.Null(Town.pubStorys);
        Assert.True(game.Sees("交付"));
        Assert.False(game.Sees("任务"));
    }
}
