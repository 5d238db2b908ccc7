/*
 * Checks when the first line of the "emotes" talk appears, given who answers its emoji requests.
 * If no figure answers, the line is typed right away. If figures do, the talk waits until each has
 * called back. FigureStub plays such a figure and keeps the callback until the test calls Done.
 */
namespace Shanhe.Game.Tests.Story;

public sealed class TalkEmojiTests
{
    private const string Talks = SampleTalks.Json;

    [Fact]
    public void Emojis_that_no_figure_answers_hold_nothing_up()
    {
        using var game = TestGame.WithTalks(Talks);
        var ended = 0;

        DialogueController.ShowNPCChat("emotes", () => ended++);
        game.Wait(0.5f);
        Assert.Equal("咦？", game.TextOf("text2"));

        game.ClickTalk().Settle();
        Assert.Equal(1, ended);
        Assert.Equal(0, TestGame.Window.UINum);
    }

    [Fact]
    public void The_first_line_waits_for_every_figure_that_shows_its_emoji()
    {
        using var game = TestGame.WithTalks(Talks);
        // The figures have to be listening before the talk starts, because the requests for its
        // first line go out then.
        var player = new SceneObject("Player").Add<FigureStub>().Named(Global.HeroID);
        var patrol = new SceneObject("Patrol").Add<FigureStub>().Named("4001");

        DialogueController.ShowNPCChat("emotes", null);
        game.Wait(1);
        Assert.Equal(("Emoji_wenhao", "Emoji_jing"), (player.Shown, patrol.Shown));
        Assert.False(game.Sees("dialog2"));

        patrol.Done();
        game.Wait(1);
        // One of two callbacks is not enough; the line still waits for the player's.
        Assert.False(game.Sees("dialog2"));

        player.Done();
        game.Wait(0.5f);
        Assert.Equal("咦？", game.TextOf("text2"));
    }

    /// <summary>A figure on the map that shows the emojis meant for it, and is done when told.</summary>
    private sealed class FigureStub : Component
    {
        private string id = "";
        private Action? done;

        public string? Shown { get; private set; }

        public FigureStub Named(string figure)
        {
            id = figure;
            MessageCenter.Add(this, "ExploreHeroTalkMessage");
            return this;
        }

        public void ExploreHeroTalkMessage(MessageData message)
        {
            // Both stubs hear each request, so one meant for another figure must be left
            // unanswered here.
            if (message.data is not ExploreHeroTalkMessageData { } request || request.heroID != id) return;
            request.isAnswered = true;
            (Shown, done) = (request.emoji, request.Callback);
        }

        public void Done() => done?.Invoke();
    }
}
