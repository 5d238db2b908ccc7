/*
 * Plays the menus of a city's visitors, and the return from a talk of a character who has no menu,
 * checking who stays, what is given and what the building is told. A visitor is added to Visited,
 * given a slot control by TestHall, and then offered and clicked like any other character. Whether
 * he trades hangs on a chance in the friendliness table, which Levels sets to 0 or 1 so that the
 * result is certain.
 */
using System.Text.Json.Nodes;
using static Shanhe.Game.Tests.Cities.Talk.Keepers;

namespace Shanhe.Game.Tests.Cities.Talk;

public sealed class VisitorTalkTests
{
    private const string Gift = "40802";

    /// <summary>
    /// Trader's row has delete 0 and Reveller's has 1. So Reveller leaves the tavern after a chat
    /// or his gift, stays in the props shop after a chat, and leaves even there on a farewell.
    /// </summary>
    [Theory]
    [InlineData(Trader, CityBuildType.Pub, "聊天", true)]
    [InlineData(Reveller, CityBuildType.Pub, "聊天", false)]
    [InlineData(Reveller, CityBuildType.PropsShop, "聊天", true)]
    [InlineData(Trader, CityBuildType.Pub, "告辞", true)]
    [InlineData(Reveller, CityBuildType.PropsShop, "告辞", false)]
    [InlineData(Trader, CityBuildType.Pub, "腊八节", true)]
    [InlineData(Reveller, CityBuildType.Pub, "腊八节", false)]
    public void A_visitor_with_the_delete_flag_leaves_on_farewell_and_in_the_tavern_after_a_chat_or_his_gift(
        string id, CityBuildType building, string choice, bool stays)
    {
        using var game = InTown();
        var visitor = new BuildHero(id, 0);
        Visited.AddBuildHero(visitor);
        var control = TestHall.Open(building).Visitor(visitor);
        var (gifts, heard) = (Grid.userData.GetItemNumByID(Gift), Heard.Listening());

        game.Offer(control).Click(choice);
        game.Settle();
        game.FinishTalks().Settle();

        Assert.Equal(stays, Visited.GetBuildHeros().Contains(visitor));
        Assert.Equal(choice == "腊八节" ? gifts + 1 : gifts, Grid.userData.GetItemNumByID(Gift));
        // A farewell ends the visit without a message; the other two choices lead back to the
        // menu.
        Assert.Equal(choice == "告辞" ? [] : [TalkMessages.BranchBack], heard.Messages);
    }

    [Fact]
    public void A_visitor_who_would_not_trade_refuses_again_at_every_later_ask_and_goes_back_to_his_menu()
    {
        using var game = InTown(("CityFriendlyLevel", Levels(deal: 0)));
        var visitor = new BuildHero(Trader, 0);
        Visited.AddBuildHero(visitor);
        var heard = Heard.Listening();

        // The second pass has a new hall and a new control but the same BuildHero, so the refusal
        // has to hold across separate openings of his menu.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var control = TestHall.Open(CityBuildType.Pub).Visitor(visitor);
            game.Offer(control).Click("神秘商店");
            Assert.Equal(BuildHeroControl.NoTradeTalk, game.ReadOn().Said());
        }

        Assert.Equal([TalkMessages.BranchBack, TalkMessages.BranchBack], heard.Messages);
        Assert.False(visitor.IsCanTransaction);
    }

    [Fact]
    public void A_visitor_who_trades_opens_his_shop_for_the_talk_that_asked()
    {
        // A chance of 1 makes him trade at the first ask.
        using var game = InTown(("CityFriendlyLevel", Levels(deal: 1)));
        var visitor = new BuildHero(Trader, 0);
        Visited.AddBuildHero(visitor);
        var (control, heard) = (TestHall.Open(CityBuildType.Pub).Visitor(visitor), Heard.Listening());

        game.Offer(control).Click("神秘商店");

        Assert.Equal("trader_trade", game.ReadOn().Said());
        Assert.Equal([TalkMessages.ShowMysticalShopUI], heard.Messages);
        Assert.Same(control, heard.Senders[0]);
        Assert.NotEmpty(visitor.shop!.materialBag.materials);
    }

    [Fact]
    public void A_character_with_no_menu_back_from_a_talk_says_his_back_line_and_the_building_shows_its_list()
    {
        using var game = InTown();
        var hall = TestHall.Open(CityBuildType.Barracks);
        // The sentry's row has a back line but no option list, which is the case wanted here.
        var sentry = new SceneObject("Slot", hall.Owner).Add<BuildingNpcControl>();
        sentry.Init(new BuildingNpc(Sentry), hall);
        var heard = Heard.Listening();

        // Called directly, since he has no choice that a click could reach.
        sentry.BranchBack();

        Assert.Equal("sentry_back", game.ReadOn().Said());
        Assert.Equal([TalkMessages.ShowBuildNpc], heard.Messages);
        Assert.Equal(0, TestGame.Window.UINum);
    }

    /// <summary>The shipped friendliness levels, each with this chance that a visitor trades.</summary>
    private static string Levels(float deal)
    {
        using var file = FolderSource.BesideProgram().Open($"resources/{JsonDataManager.JsonDataPath}CityFriendlyLevel.json");
        var levels = JsonNode.Parse(file)!.AsObject();
        // Every level gets the same chance, so the result does not depend on how friendly the town
        // is.
        foreach (var (_, level) in levels) level!["deal"] = deal;
        return levels.ToJsonString();
    }
}
