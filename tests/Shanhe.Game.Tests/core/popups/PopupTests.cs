/*
 * Queues toasts, reward lines, banners and full screens on the shared pop-up canvas and checks
 * their order, what they block and when their callers are answered. A test starts a game, calls
 * the canvas through Popups, moves time on by hand, and reads the visible texts through Boxes or
 * TextOf. Screens that wait for the player are also checked against the map: its state, its clock
 * and the canvas's UINum must return to normal once they close.
 */
namespace Shanhe.Game.Tests.Core.Popups;

public sealed partial class PopupTests
{
    private const string Companion = "1101";
    /// <summary>
    /// Five ids, to fill the item rows numbered 0 to 4 of a battle reward. The first is also used
    /// alone for a single reward line.
    /// </summary>
    private static readonly string[] Rewards = ["40001", "40002", "40003", "40011", "40801"];

    /// <summary>
    /// Looks the canvas up at each use instead of storing it, because every test runs a game of its
    /// own.
    /// </summary>
    private static PopBoxUICanvas Popups => PopBoxUICanvas.GetInstance;

    /// <summary>
    /// After one frame only the toast shows; by 0.5 s the reward line has come, and by 1 s the five
    /// rows. The line reads ×3 from its own count and the rows +2 from the goods, so the two cannot
    /// be confused. The callback is still unheard while the rows show and comes once after they go.
    /// </summary>
    [Fact]
    public void Toasts_and_reward_lines_come_in_order_and_a_reward_of_five_shows_all_five_before_play_goes_on()
    {
        using var game = TestGame.OnMap();
        var goods = Rewards.Select(id => MaterialBag.CreateBaseGoods(id, 2)!).ToList();
        var resumed = 0;

        Popups.ShowError("94013");
        Popups.ShowPopBox(Rewards[0], 3);
        Popups.ShowBattlePopBox(goods, () => resumed++);
        game.Step();
        Assert.Equal(["铜钱不够"], game.Boxes());

        game.Wait(0.5f);
        Assert.Contains("获得粟米×3", game.Boxes());
        game.Wait(0.5f);
        var rows = Enumerable.Range(0, Rewards.Length).Select(j => game.TextOf("Text_ItemNum" + j));
        Assert.Equal(Enumerable.Repeat("+2", Rewards.Length), rows);
        var names = Enumerable.Range(0, Rewards.Length).Select(j => game.TextOf("Text_Item" + j));
        Assert.Equal(goods.Select(each => each.GetName()), names);
        Assert.Equal(0, resumed);

        game.Wait(3);
        Assert.Equal(1, resumed);
        Assert.Empty(game.Boxes());
    }

    /// <summary>
    /// The button lies on a separate canvas beneath the pop-ups, and the click at 0.6 s has to
    /// reach it past the toast and the line. The banners are read at about 1.6 s and 3.8 s, one at
    /// a time, and by 6 s both are gone.
    /// </summary>
    [Fact]
    public void Toasts_and_lines_let_clicks_through_and_two_banners_of_one_day_play_one_after_the_other()
    {
        using var game = TestGame.OnMap();
        var clicked = 0;
        var hud = new SceneObject("Hud").Add<Canvas>().Owner;
        var beneath = TemplateDataManager.Spawn("UI/Explore/ScreenUI/JieRiItemBtn", hud);
        beneath.Need<Button>().Clicked.Add(() => clicked++);

        Popups.ShowError("94013");
        Popups.ShowPopBox(Rewards[0], 3);
        Popups.ShowFestivalDay("立春");
        Popups.ShowFestivalDay("元日");
        game.Wait(0.6f).Click(beneath);
        Assert.Equal(1, clicked);

        game.Wait(1);
        Assert.Equal(["立春"], game.Boxes());
        game.Wait(2.2f);
        Assert.Equal(["元日"], game.Boxes());
        game.Wait(2.2f);
        Assert.Empty(game.Boxes());
    }

    /// <summary>
    /// Each of the two calls reports one error, but only the first has a callback. That callback
    /// must still come, or a caller waiting on the line would never go on. The toast sent
    /// afterwards shows that the bad entries did not block the queue.
    /// </summary>
    [Theory]
    [InlineData("49999", 1)]
    [InlineData("1999", 1)]
    [InlineData("12.5", 2)]
    public void A_line_for_an_id_that_names_nothing_is_reported_and_left_out_and_the_queue_goes_on(string id, int count)
    {
        using var game = TestGame.OnMap();
        var heard = 0;

        var errors = game.CatchErrors(() =>
        {
            Popups.ShowPopBox(id, count, null, () => heard++);
            Popups.ShowNoticeBox(id, count);
            game.Wait(0.6f);
        });
        Popups.ShowError("94013");
        game.Step();

        Assert.Equal(2, errors.Count);
        Assert.Equal(1, heard);
        Assert.Equal(["铜钱不够"], game.Boxes());
    }

    /// <summary>Each screen that a reward shows and that waits for the player: how it is shown, and what closes it.</summary>
    public static TheoryData<string, string> WaitingScreens => new()
    {
        { "announcement", "Close" },
        { "greeting", "Button_CLose" },
        { "trait", "Bg" },
    };

    /// <summary>
    /// The default arm of the switch stands for "trait", so a new row in WaitingScreens needs its
    /// own arm or it would open the trait screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaitingScreens))]
    public void A_reward_screen_that_waits_for_the_player_holds_the_calendar_until_he_closes_it(string screen, string closer)
    {
        using var game = TestGame.OnMap();
        Action show = screen switch
        {
            "announcement" => () => Popups.ShowAnnouncementUI("一告"),
            "greeting" => () => Popups.ShowNewTeammateUI(Grid.userData.team.AddHero(Companion)!),
            _ => () => Popups.ShowNewCharacteristicUI(new HeroFeature("23301")),
        };

        show();
        // The intro is given time to end before the clock is read. The next two seconds then
        // measure the waiting itself, and the closing click is not lost to the intro.
        game.Settle().Wait(1.5f);
        var clock = TestGame.GameSeconds;
        game.Wait(2);
        Assert.Equal((ExploreState.Prohibit, clock), (TestGame.Map.GetState(), TestGame.GameSeconds));

        game.Click(closer).Settle();
        Assert.False(game.Sees(closer));
        Assert.Equal((ExploreState.Idle, 0), (TestGame.Map.GetState(), Popups.UINum));
        game.Wait(1);
        Assert.True(TestGame.GameSeconds > clock);
    }

    /// <summary>
    /// The toast is requested after the pause panel is up and time has stopped, so it is the newest
    /// box and must still be placed beneath. The last child is drawn on top, and the hit test at
    /// the centre confirms that the panel's scrim takes the pointer there.
    /// </summary>
    [Fact]
    public void The_pause_panel_lies_above_every_pop_up_and_box_even_with_time_stopped()
    {
        var pause = new MemorySource
        {
            ["resources/Templates/UI/Common/GamePauseUI.xml"] = """<Panel component="MaskUI"><Scrim/></Panel>""",
        };
        using var game = TestGame.OnMap(pause);
        Popups.ShowNewTeammateUI(Grid.userData.team.AddHero(Companion)!);
        Popups.ShowNoticeBox("94013");
        game.Step();

        Popups.Push("GamePauseUI");
        Stage.Time.Scale = 0;
        Popups.ShowError("94013");
        game.Step(3);

        var panel = Popups.GetBasePanel("GamePauseUI")!.Owner;
        Assert.Same(panel, Popups.canvasObj.Children[^1]);
        Assert.True(HitTest.Top(Stage.ScreenSize / 2)?.IsWithin(panel));
    }

    /// <summary>
    /// The message is sent only when the state changes: two requests to show bring told to 1, and
    /// two to close bring it to 2. UINum likewise stops at 1 and does not fall below 0.
    /// </summary>
    [Fact]
    public void The_pause_panel_counts_once_however_often_it_is_asked_for_or_closed()
    {
        using var game = TestGame.OnMap();
        var told = 0;
        var witness = new SceneObject("Witness").Add<ExploreStateWitness>();
        witness.Heard = () => told++;
        MessageCenter.Add(witness, "ChangeExploreState");

        Popups.ShowGamePauseUI();
        Popups.ShowGamePauseUI();
        Assert.Equal((1, true, 1), (Popups.UINum, Popups.GetHasUI(), told));

        Popups.RemoveGamePauseUI();
        Popups.RemoveGamePauseUI();
        Assert.Equal((0, false, 2), (Popups.UINum, Popups.GetHasUI(), told));
    }

    /// <summary>
    /// The message centre is given only a name, so the method must be called exactly like the
    /// message it listens for.
    /// </summary>
    private sealed class ExploreStateWitness : Component
    {
        public Action? Heard;

        public void ChangeExploreState() => Heard?.Invoke();
    }
}
