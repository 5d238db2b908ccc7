/*
 * Checks the clerk at the government gate, with a menu and without one. Entering the building
 * starts his talk unasked, so the tests read on at once instead of clicking a head.
 */
using Shanhe.Game.Tests.Cities.Talk;
using static Shanhe.Game.Tests.Cities.Talk.Keepers;

namespace Shanhe.Game.Tests.Cities.Buildings;

public sealed class GovernmentGateTests
{
    private const string Exit = "GovernmentGateUI/Btn_Exit";

    /// <summary>
    /// Laid over the Npc table, this gives the clerk a greeting and no choices to follow it.
    /// </summary>
    private const string SilentClerk = """
        { "3002": { "id": "3002", "name": "clerk", "building": "11102", "head": "3002", "meettalk": "clerk_meet" } }
        """;

    [Fact]
    public void The_clerk_speaks_at_the_door_grants_an_audience_returns_to_his_menu_and_shows_the_player_out()
    {
        using var game = InTown();

        game.Enter(CityBuildType.Government).ReadLine("2");
        Assert.Equal("clerk_meet", game.Talking());
        game.ClickTalk().Settle();
        Assert.False(game.Sees(Exit));
        game.Click("谒见");
        Assert.Equal("clerk_audience", game.ReadOn().Said());
        Assert.Equal("clerk_back", game.ReadOn().Said());

        // Leaving through the menu closes the gate as well; in the test below, where the talk
        // merely runs out, the gate stays open.
        game.Click("告辞").Settle();
        Assert.False(game.Sees("GovernmentGateUI"));
        Assert.Equal(0, TestGame.Window.UINum);
    }

    [Fact]
    public void A_clerk_with_no_menu_says_his_line_and_the_talk_closes_with_nothing_after()
    {
        using var game = InTown(("Npc", SilentClerk));

        game.Enter(CityBuildType.Government);
        Assert.Equal("clerk_meet", game.ReadOn().Said());
        game.Wait(1);

        Assert.Equal(0, TestGame.Window.UINum);
        Assert.True(game.Sees("GovernmentGateUI"));
    }
}
