/*
 * Plays talks through the dialogue window as a player would, by clicking, waiting and reading,
 * then checks what is seen and how often the callbacks ran. Talks are started with
 * DialogueController.ShowNPCChat, mostly by an id from SampleTalks, and game.Settle lets the
 * windows come to rest between actions. TestGame.Window.UINum is 1 while a talk, its choices or a
 * store is open, and must be back at 0 at the end, neither left over nor taken off twice.
 */
namespace Shanhe.Game.Tests.Story;

public sealed class DialogueWindowTests
{
    private const string Keeper = SampleTalks.Keeper, KeeperName = "酒家娘";

    private const string Talks = SampleTalks.Json;

    [Fact]
    public void A_player_reads_typed_lines_with_portraits_finishes_one_with_a_click_and_chooses()
    {
        using var game = TestGame.WithTalks(Talks);
        var chosen = new List<string>();
        List<BtnCallBack> options = [new("一定带到", () => chosen.Add("带到")), new("恐不顺路", () => chosen.Add("不顺路"))];

        game.Settle();
        Assert.True(game.CanClick("btn_1"));

        DialogueController.ShowNPCChat("ask", options, null);
        game.Wait(0.5f);
        // The map's button could be clicked a moment ago; an open talk has to keep clicks from it.
        Assert.False(game.CanClick("btn_1"));
        Assert.Equal(KeeperName, game.TextOf("name2"));
        Assert.NotNull(game.Find("icon2").Get<Image>()!.Sprite);
        // The full line has seven characters, so one to six means it is still being typed.
        Assert.True(game.TextOf("text2").Length is > 0 and < 7);

        // The first click completes the line being typed; only the next one moves on to the
        // player's line.
        game.ClickTalk();
        Assert.Equal("客官远来辛苦。", game.TextOf("text2"));
        Assert.True(game.Sees("Mark_Dialog2"));

        game.ClickTalk().Wait(0.3f).ReadLine("1");
        Assert.False(game.Sees("dialog2"));
        Assert.Equal(Grid.userData.team.player.GetName(), game.TextOf("name1"));
        Assert.NotEmpty(game.Find("icon1").Children);

        game.ClickTalk().Settle();
        // The choices have taken over from the talk, and together they still count as one window.
        Assert.Equal(1, TestGame.Window.UINum);
        game.Click("恐不顺路").Settle();

        Assert.Equal(["不顺路"], chosen);
        Assert.False(game.Sees("DialogueUI"));
        Assert.False(game.Sees("DialogChooseUI"));
        Assert.Equal(0, TestGame.Window.UINum);
    }

    [Fact]
    public void A_talk_that_a_choice_opens_follows_the_closing_one_and_is_counted_once()
    {
        using var game = TestGame.WithTalks(Talks);
        var thanked = 0;
        // This option starts a second talk from within the click that ends the first, so one is
        // closing while the other opens.
        List<BtnCallBack> options = [new("一定带到", () => DialogueController.ShowNPCChat("thanks", () => thanked++))];

        DialogueController.ShowNPCChat("ask", options, null);
        game.Settle().ClickTalk().ClickTalk().Settle().ReadLine("1").ClickTalk().Settle().Click("一定带到");
        game.Settle().ReadLine("2");

        Assert.True(game.Sees("DialogueUI"));
        Assert.Equal("多谢客官。", game.TextOf("text2"));
        // The closing talk must neither hide the new one nor take away its count.
        Assert.Equal(1, TestGame.Window.UINum);

        game.ClickTalk().Settle();
        Assert.Equal(1, thanked);
        Assert.False(game.Sees("DialogueUI"));
        Assert.Equal(0, TestGame.Window.UINum);
    }

    [Fact]
    public void A_talk_opened_over_one_that_stays_or_one_that_is_closing_is_shown_and_counted_once()
    {
        using var game = TestGame.WithTalks(Talks);
        var heard = new List<string>();

        // With an empty list of options the talk stays on screen after its last line, though its
        // callback has already run.
        DialogueController.ShowNPCChat("thanks", [], null, () => heard.Add("stays"));
        game.Settle().ReadLine("2").ClickTalk().Settle();
        Assert.Equal(["stays"], heard);
        Assert.Equal("多谢客官。", game.TextOf("text2"));

        // A further click on the finished line must not run the callback again.
        game.ClickTalk().Settle();
        Assert.Equal(["stays"], heard);

        // No frame passes between the order to close and the next talk, so "ask" opens while the
        // window is still closing.
        MessageCenter.Dispatch(TestGame.Window, "DestoryDialogUIAndCallBack");
        DialogueController.ShowNPCChat("ask", () => heard.Add("ask"));
        game.Settle();
        Assert.Equal("客官远来辛苦。", game.ReadLine("2").TextOf("text2"));
        Assert.Equal(1, TestGame.Window.UINum);

        // "thanks" replaces "ask" before its last line, so the callback of "ask" does not run and
        // is missing from the list below.
        DialogueController.ShowNPCChat("thanks", () => heard.Add("thanks"));
        game.Settle().ReadLine("2").ClickTalk().Settle();
        Assert.Equal(["stays", "thanks"], heard);
        Assert.Equal(0, TestGame.Window.UINum);
        Assert.False(game.Sees("DialogueUI"));
    }

    [Fact]
    public void Goods_an_event_brings_hold_the_map_until_their_store_is_closed()
    {
        using var game = TestGame.WithTalks(Talks);
        var awards = new MaterialBag();
        awards.Add("40021", 3);
        var closed = 0;

        TestGame.Window.ShowEventAwardsUI(awards, () => closed++);
        game.Settle();
        Assert.Equal(1, TestGame.Window.UINum);

        game.Click("Btn_Yijian").Settle().Click("Btn_Close").Settle();
        // One call and a count of 0 show that closing the store both told the caller and freed the
        // map.
        Assert.Equal((1, 0), (closed, TestGame.Window.UINum));
        Assert.Equal(3, Grid.userData.GetItemNumByID("40021"));
    }

    [Fact]
    public void Faults_in_a_talk_are_reported_and_the_talk_goes_on_as_far_as_it_can()
    {
        using var game = TestGame.WithTalks(Talks);
        var ended = new List<string>();

        var errors = game.CatchErrors(() =>
        {
            // A talk that does not exist still runs its callback, so a caller waiting for the end
            // is not left hanging.
            DialogueController.ShowNPCChat("nowhere", () => ended.Add("nowhere"));
            game.Settle();
        });
        Assert.Single(errors);
        Assert.Equal(["nowhere"], ended);
        Assert.False(game.Sees("DialogueUI"));

        // Here the fault is reported by the call itself, so the talk can be played outside the
        // catch; both of its lines are still shown.
        errors = game.CatchErrors(() => DialogueController.ShowNPCChat("short", () => ended.Add("short")));
        Assert.Single(errors);
        game.Settle().ReadLine("2").ClickTalk().Settle().ReadLine("1").ClickTalk().Settle();
        Assert.Equal(["nowhere", "short"], ended);

        // With no heroes left, the talk has nobody to name or portray, yet it reports one fault
        // and still shows its line.
        Grid.userData.team.heroes.Clear();
        errors = game.CatchErrors(() =>
        {
            DialogueController.ShowNPCChat("team", () => ended.Add("team"));
            game.Settle().ReadLine("2");
        });
        Assert.Single(errors);
        Assert.False(game.Sees("Plate2"));
        Assert.Null(game.Find("icon2").Get<Image>()!.Sprite);

        // One option more than the window shows: the first four stay usable and the fifth is
        // reported.
        List<BtnCallBack> five = [.. Enumerable.Range(1, 5).Select(i => new BtnCallBack($"选{i}", null))];
        game.ClickTalk().Settle();
        DialogueController.ShowNPCChat("thanks", five, null);
        game.Settle().ReadLine("2");
        errors = game.CatchErrors(() => game.ClickTalk().Settle());
        Assert.Single(errors);
        Assert.True(game.Sees("选4"));
        Assert.False(game.Sees("选5"));
    }

    [Fact]
    public void A_hidden_line_drops_its_text_and_place_but_not_its_speaker()
    {
        using var game = TestGame.WithTalks(Talks);

        DialogueController.ShowNPCChat("gap", null);
        game.Settle().ReadLine("2").ClickTalk().Settle().ReadLine("1");

        // Text and name are checked separately, because leaving out a hidden line's text and place
        // while keeping its speaker changes which speaker stands beside a text.
        Assert.Equal("其二", game.TextOf("text1"));
        Assert.Equal(Grid.userData.team.player.GetName(), game.TextOf("name1"));
    }

    [Fact]
    public void A_name_the_player_typed_is_shown_as_written_and_never_as_markup()
    {
        // The markup is the whole name, as the other half is set empty. It reaches the screen by
        // two ways, both checked: put into a line for {playername}, and as the speaker's name.
        const string Typed = "<b>阿</b>";
        using var game = TestGame.WithTalks(Talks);
        (Grid.userData.team.player.fristName, Grid.userData.team.player.lastName) = ("", Typed);

        DialogueController.ShowNPCChat(["{playername}，久违了。"], [Keeper], ["2"], null, null, isDestory: true);
        game.Settle().ReadLine("2");
        Assert.Equal(Typed + "，久违了。", game.TextOf("text2"));

        game.ClickTalk().Settle();
        DialogueController.ShowNPCChat("说来话长。", Global.HeroID, null, null, isDestory: true);
        game.Settle().ReadLine("1");
        Assert.Equal(Typed, game.TextOf("name1"));
    }
}
