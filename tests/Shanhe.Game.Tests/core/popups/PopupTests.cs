namespace Shanhe.Game.Tests.Core.Popups;

public sealed class PopupTests
{
    private const string Companion = "1101";
    private static readonly string[] Rewards = ["40001", "40002", "40003", "40011", "40801"];

    private static PopBoxUICanvas Popups => PopBoxUICanvas.GetInstance;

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

    [Theory]
    [InlineData("6101", -50, null, "铜钱\u00a0-50")]
    [InlineData("6102", 3, null, "获得声望×3")]
    [InlineData("40001", 0, null, "粟米\u00a00")]
    [InlineData("40001", 2, null, "获得粟米×2")]
    [InlineData("1101", 1, null, "徐福加入了队伍")]
    [InlineData("1101", -1, null, "徐福离开了队伍")]
    [InlineData("1101", 5, "6105", "徐福的好感提升了")]
    [InlineData("1101", -5, "Text_AutoSava", "徐福的已自动存档下降了")]
    [InlineData("Text_AutoSava", 0, null, "已自动存档")]
    [InlineData("1000", 1, null, "")]
    public void A_line_is_worded_by_the_kind_of_its_id_and_a_loss_keeps_its_sign(
        string id, int count, string? attribute, string expected)
    {
        using var game = TestGame.NewGame();

        Assert.Equal(expected, PopBoxLines.GetStr(id, count, attribute));
    }

    [Fact]
    public void The_leading_hero_is_named_as_the_player_named_him()
    {
        using var game = TestGame.NewGame();
        var player = Grid.userData.team.player;

        Assert.Equal($"{player.GetName()}加入了队伍", PopBoxLines.GetStr(player.heroId, 1, null));
    }

    [Fact]
    public void A_story_is_told_by_the_title_of_the_first_step_of_its_chain_and_that_step_by_its_own()
    {
        const string Steps = """
            {"31001": {"id": "31001", "leadstory": "0", "title": "寻访故人"},
             "31002": {"id": "31002", "leadstory": "31001", "title": "不见"}}
            """;
        using var game = TestGame.WithTables(("SideTask", Steps));

        Assert.Equal(["任务更新：寻访故人", "任务更新：寻访故人"], new[] { "31001", "31002" }.Select(Line));

        static string? Line(string id) => PopBoxLines.GetStr(id, 1, "");
    }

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

    /// <summary>Each screen that a reward shows and that waits for the player: how it is shown, and what closes it.</summary>
    public static TheoryData<string, string> WaitingScreens => new()
    {
        { "announcement", "Close" },
        { "greeting", "Button_CLose" },
        { "trait", "Bg" },
    };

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

    private sealed class ExploreStateWitness : Component
    {
        public Action? Heard;

        public void ChangeExploreState() => Heard?.Invoke();
    }
}
