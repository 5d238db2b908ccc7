/*
 * Follows new cards from the moment they are granted until the caller's callback runs, through the
 * pop-up canvas of a game on the map. A pop-up leads to the card's page, and closing that page
 * lets the next pop-up or the callback through. The tests check that order and that each callback
 * runs once.
 */
namespace Shanhe.Game.Tests.Screens.Cards;

public sealed class NewCardTests
{
    private static PopBoxUICanvas Popups => PopBoxUICanvas.GetInstance;

    [Fact]
    public void A_companion_brings_his_card_and_its_page_before_he_is_said_to_have_joined()
    {
        using var game = TestGame.OnMap();
        var joined = 0;

        Popups.ShowNewTeammate(Grid.userData.team.AddHero("1104")!, () => joined++);
        game.Wait(1.5f).Click("Button_CLose").Wait(0.5f);
        // The card is already owned here, before its page has been opened.
        Assert.Contains("60202", Grid.userData.cards);

        game.Click("Button_Card").Settle();
        Assert.Equal("赵云", game.TextOf("Text_Name"));
        Assert.Equal(0, joined);

        game.Click("Button_Close").Wait(0.5f);
        Assert.Equal(1, joined);
        Assert.Contains("赵云加入了队伍", game.Boxes());
    }

    [Fact]
    public void A_second_new_card_waits_for_the_first_and_each_caller_hears_back_once()
    {
        using var game = TestGame.OnMap();
        List<string> heard = [];

        // Both are asked for before a frame passes, so the second has to queue; its callback may
        // run only after its own page closes.
        Popups.ShowNewCardUI(CardConf.GetCardConf("60101")!, () => heard.Add("嵩山"));
        Popups.ShowNewCardUI(CardConf.GetCardConf("60102")!, () => heard.Add("洛水"));
        game.Settle().Click("Button_Card").Settle().Click("Button_Close").Settle();
        Assert.Equal(["嵩山"], heard);

        game.Click("Button_Card").Settle();
        Assert.Equal("洛水", game.TextOf("Text_Name"));
        game.Click("Button_Close").Settle();

        Assert.Equal(["嵩山", "洛水"], heard);
        Assert.Equal(0, Popups.UINum);
    }

    [Fact]
    public void A_talk_that_grants_a_card_and_more_goods_than_fit_goes_on_once_both_are_seen_to()
    {
        using var game = TestGame.OnMap();
        // Capacity equal to what is in use leaves no free place, so the granted goods cannot
        // simply go into the bag.
        Grid.userData.materialBag.capacity = Grid.userData.materialBag.GetUseCapacity();
        var done = 0;

        DialogueController.SetRewards([["11", "60103"], ["6", "40001", "3"]], () => done++);
        game.Settle().Click("Button_Card").Settle().Click("Button_Close").Settle();
        Assert.Equal(0, done);

        // Closing without taking anything still ends the rewards: the callback runs and the bag
        // holds none of the goods.
        game.Click("Btn_Close").Settle();
        Assert.Equal((1, 0), (done, Grid.userData.materialBag.GetItemNum("40001")));
        Assert.Contains("60103", Grid.userData.cards);
    }
}
