/*
 * Plays visits to the tavern of the town that Taverns sets up, and checks who speaks, who sits
 * where and who leaves. InTown starts a game with the heroes a test names, EnterTavern walks in
 * and hears the keeper out, and Seats or SeatOf then read the tables from the screen. The tests
 * also reach into the running game through static state such as Grid and TownCity, so a game must
 * be started before these are touched and disposed before another begins.
 */
using static Shanhe.Game.Tests.Cities.Tavern.Taverns;

namespace Shanhe.Game.Tests.Cities.Tavern;

public sealed class TavernTests
{
    private static string NameOf(string hero) => HeroConf.GetHeroConf(hero)!.GetName();

    /// <summary>
    /// Laid seats that nobody has taken carry an empty name and are dropped here, so the list holds
    /// just the people, in seat order.
    /// </summary>
    private static List<string> Names(Player game) =>
        [.. game.Seats().Select(seat => seat.FindDescendant("Text_Name")!.Need<Text>().Value).Where(name => name != "")];

    [Fact]
    public void The_keeper_greets_in_her_own_box_and_then_offers_her_two_choices()
    {
        using var game = InTown(Cheap);
        // EnterTavern would read the greeting to its end, so this test clicks the button itself to
        // catch the keeper still speaking.
        game.Click("酒馆").Settle().Wait(2);

        Assert.Equal("keeper_meet", game.KeeperSays());
        Assert.Equal(0, TestGame.Window.UINum);

        game.HearKeeper();
        Assert.Equal(["任务", "聊天"], new[] { "Text_Talk0", "Text_Talk1" }.Select(game.TextOf));
    }

    [Fact]
    public void A_keeper_with_a_third_choice_shows_the_first_two_without_fault()
    {
        using var game = InTown(Cheap, keeperOptions: "7,2,9");
        game.EnterTavern();

        Assert.Equal(["聊天", "任务"], new[] { "Text_Talk0", "Text_Talk1" }.Select(game.TextOf));
    }

    [Fact]
    public void Seats_go_to_the_regulars_then_the_visitors_then_the_heroes_and_four_are_always_laid()
    {
        using var empty = InTown("", regulars: false).EnterTavern();
        Assert.Equal(4, empty.Seats().Count);
        Assert.All(empty.Seats(), seat => Assert.True(seat.FindDescendant("Image_hero_none")!.Active));
        // Ends the first game before the second starts, since both work on the same static state.
        // The using declaration disposes it once more at the end of the method.
        empty.Dispose();

        using var game = InTown($"{Cheap},{Drinker},1104");
        TownCity.AddBuildHero(new BuildHero(Trader, 0));
        game.EnterTavern();

        // Two regulars, one visitor and three heroes make six seats, so four is the least number
        // laid and not a limit.
        Assert.Equal(["potter", "poet", "trader", NameOf(Cheap), NameOf(Drinker), NameOf("1104")], Names(game));
        var poet = game.SeatOf("poet");
        Assert.True(poet.FindDescendant("btn_choose1")!.Active);
        Assert.False(poet.FindDescendant("btn_choose2")!.Active);
        Assert.True(poet.FindDescendant("k2")!.Active && poet.FindDescendant("k3")!.Active);
        Assert.False(poet.FindDescendant("Level_bg")!.Active);
        var cheap = game.SeatOf(NameOf(Cheap));
        Assert.True(cheap.FindDescendant("Level_bg")!.Active);
        Assert.Equal("400", cheap.FindDescendant("Text_Money")!.Need<Text>().Value);
    }

    [Fact]
    public void A_chat_with_anyone_in_the_tavern_ends_with_the_keeper_speaking_again()
    {
        using var game = InTown(Cheap);
        TownCity.AddBuildHero(new BuildHero(Trader, 0));
        game.EnterTavern();

        game.Choose(game.SeatOf("trader"), "聊天").Settle().ReadLine("2").ClickTalk().Settle();

        Assert.Equal(0, TestGame.Window.UINum);
        game.Wait(2);
        Assert.Equal("keeper_meet", game.KeeperSays());
    }

    [Fact]
    public void A_recruited_hero_leaves_his_seat_and_a_dismissed_one_comes_back_as_he_left()
    {
        using var game = InTown($"{Cheap},{Drinker}");
        game.EnterTavern();

        game.Choose(game.SeatOf(NameOf(Cheap)), "招募").Settle().Wait(2).Click("dialog").Settle();
        game.Click("Button_Recruit").Settle();
        game.FinishTalks().Settle();
        // Skips the potter and the poet, who as regulars sit before the heroes.
        Assert.Equal([NameOf(Drinker)], Names(game).Skip(2));

        var joined = Grid.userData.team.GetHeroByTeam(Cheap)!;
        // The level is raised while he is in the team, so a 7 on his seat afterwards shows that
        // the dismissed hero kept what he gained.
        joined.AutoLvUp(7);
        Grid.userData.team.FireHero(joined);
        Grid.Announce("RefreshNPC");
        game.Settle();

        Assert.Equal("7", game.SeatOf(NameOf(Cheap)).FindDescendant("Text_Level")!.Need<Text>().Value);
    }
}
