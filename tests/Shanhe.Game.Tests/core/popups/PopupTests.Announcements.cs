/*
 * Opens the screens for a companion, a trait and an announcement, closes them by click, and counts
 * the callbacks. Each test starts its own game on the map and disposes it at the end. A click
 * during the intro of a companion or trait screen must have no effect, so the waits before the
 * closing clicks are part of what is tested.
 */
namespace Shanhe.Game.Tests.Core.Popups;

// Announcements of a new companion or trait: their intros, their order, and the callers' answers.
public sealed partial class PopupTests
{
    [Fact]
    public void A_companion_is_greeted_closed_only_after_the_intro_and_then_announced()
    {
        using var game = TestGame.OnMap();
        var joined = 0;

        DialogueController.SetRewards([[RewardCode.Teammate, Companion]], () => joined++);
        game.Step().ClickAt(Aim.Middle(Popups.canvasObj.FindDescendant("Button_CLose")!)).Step();
        Assert.True(game.Sees("NewTeammateUI"));

        game.Wait(1.5f);
        Assert.Equal("徐福", game.TextOf("Text_HeroName"));
        game.Click("Button_CLose").Wait(0.5f);
        Assert.False(game.Sees("NewTeammateUI"));
        Assert.Equal(1, joined);
        Assert.Equal(["徐福加入了队伍"], game.Boxes());
        // Waits on after the callback so that a late second call would be counted.
        game.Wait(3);
        Assert.Equal(1, joined);
    }

    [Fact]
    public void A_new_trait_ignores_clicks_during_its_intro_and_then_calls_back_once()
    {
        using var game = TestGame.OnMap();
        var heard = 0;

        Popups.ShowNewCharacteristicUI(new HeroFeature("23301"), () => heard++);
        game.Step().Click("Bg");
        Assert.Equal(0, heard);

        game.Wait(1).Click("Bg");
        Assert.Equal(1, heard);
        Assert.False(game.Sees("Bg"));
    }

    /// <summary>
    /// Both requests are made before a frame passes. Closing the first shows the second, and at
    /// that point only the first caller has been answered, so each callback belongs to its own
    /// closing.
    /// </summary>
    [Fact]
    public void A_second_announcement_waits_for_the_first_and_each_caller_hears_back_once()
    {
        using var game = TestGame.OnMap();
        var heard = new List<string>();

        Popups.ShowAnnouncementUI("一告", () => heard.Add("一"));
        Popups.ShowAnnouncementUI("二告", () => heard.Add("二"));
        game.Settle();
        Assert.Equal("一告", game.TextOf("Text_Des"));

        game.Click("Close").Settle();
        Assert.Equal("二告", game.TextOf("Text_Des"));
        Assert.Equal(["一"], heard);

        game.Click("Close").Settle();
        Assert.Equal(["一", "二"], heard);
        Assert.False(game.Sees("AnnouncementUI"));
    }
}
