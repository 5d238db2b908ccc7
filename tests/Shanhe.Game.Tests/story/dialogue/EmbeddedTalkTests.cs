/*
 * Drives a DialogueUI that a host template includes as a child of its own screen. The test has to
 * start it by hand with OnFirstInit and then InitOver, after which lines come either from the
 * speaker's Init or from SetData with a talk id.
 */
namespace Shanhe.Game.Tests.Story;

public sealed class EmbeddedTalkTests
{
    private const string Keeper = SampleTalks.Keeper;

    private const string Host = """
        <Panel>
          <Include template="UI/Common/DialogueUI" name="Meettalk"/>
        </Panel>
        """;

    [Fact]
    public void A_talk_inside_another_screen_moves_one_line_a_click_and_a_new_talk_replaces_one_being_typed()
    {
        var host = new MemorySource { ["resources/Templates/Test/Host.xml"] = Host };
        using var game = TestGame.NewGame(host, TestGame.Tables(("ScenarioTalk", SampleTalks.Json)));
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        var screen = Stage.Assets.Load<Template>("Templates/Test/Host")!.Instantiate(canvas);
        var talk = screen.FindDescendant("Meettalk")!.Need<DialogueUI>();
        talk.OnFirstInit();
        talk.InitOver();

        var keeper = screen.FindDescendant("dialog2")!.GetOrAdd<DialogHeroTalkUI>();
        keeper.Init("2", Keeper, "多谢客官。", null, null);
        // After 0.05 seconds the first line is still being typed, so the second Init on the same
        // speaker must discard it.
        game.Wait(0.05f);
        keeper.Init("2", Keeper, "店家，可有消息？", null, null);
        game.ReadLine("2");
        Assert.Equal("店家，可有消息？", game.TextOf("text2"));

        foreach (var _ in Enumerable.Range(0, 3))
        {
            talk.SetData("ask", null, null, false, null, null);
            game.Wait(0.5f).ClickTalk();
            Assert.Equal("客官远来辛苦。", game.TextOf("text2"));
            // Four clicks carry the two lines of each round: one completes the typing and the next
            // moves on, so the click after 0.3 seconds shows the rest of the second line.
            game.ClickTalk().Wait(0.3f).ClickTalk();
            Assert.Equal("店家，可有消息？", game.TextOf("text1"));
            game.ClickTalk().Settle();
        }

        Assert.Equal(0, TestGame.Window.UINum);
    }
}
