/*
 * Drives a running game on the explore map and checks what the player's information bar shows and
 * which of its buttons respond. Each test has its own game, disposed of afterwards. Most tests
 * change the user data or press a button, let the game settle or run for a moment, then read the
 * texts and objects by name; the dial test sets the timer and refreshes the bar directly.
 */
namespace Shanhe.Game.Tests.World.Screens;

public sealed class PlayerInfoTests : IDisposable
{
    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    private static PlayerInfoUI Bar => Grid.exploreSceneManager!.uiManager!.playerInfoUI!;

    [Fact]
    public void The_bar_follows_the_day_the_coins_the_place_and_where_the_player_stands()
    {
        var timer = Grid.userData.timer;
        timer.UpdateDate(3);
        Grid.userData.AddCoin(250);
        Grid.userData.ChangePrefecture(new Prefecture("10102"));
        // The announcement alone carries the position, as the player himself is not moved. The bar
        // rounds to whole units: 19.5 reads 20 and 8.4 reads 8.
        Grid.Announce("RefreshPlayerPos", new Vector3(19.5f, 8.4f, 0));
        game.Settle();

        Assert.Equal((timer.year.ToString(), timer.month.ToString(), timer.date.ToString()),
            (game.TextOf("Text_Y_Num"), game.TextOf("Text_M_Num"), game.TextOf("Text_D_Num")));
        Assert.Equal(Grid.userData.coin.ToString(), game.TextOf("TongqianNum"));
        var prefecture = PrefectureConf.GetPrefectureConf("10102")!;
        Assert.Equal((prefecture.name, prefecture.state!.name), (game.TextOf("Text_Jun"), game.TextOf("Text_Zhou")));
        Assert.Equal(("20", "8"), (game.TextOf("Text_Zuobiao_XNum"), game.TextOf("Text_Zuobiao_YNum")));
    }

    [Fact]
    public void A_save_in_open_country_reloads_on_that_spot_and_the_bar_reads_it()
    {
        var spot = new Vector3(21.3f, 9.6f, 0);
        Grid.exploreSceneManager!.playerMoveController!.MoveTo(spot);
        game.Settle();
        Assert.True(SLGameManager.SaveFile(1));

        // Leaving for the title first means that the spot must come out of the save, not from an
        // explore scene still standing.
        game.SwitchTo(SceneNames.Login);
        Assert.True(Grid.LoginSceneStart(1));
        game.Settle();

        Assert.Equal(spot, Grid.exploreSceneManager!.playerMoveController!.Owner.Position);
        Assert.Equal(("21", "10"), (game.TextOf("Text_Zuobiao_XNum"), game.TextOf("Text_Zuobiao_YNum")));
    }

    [Theory]
    [InlineData(0, 90)]
    [InlineData(1.9f, 0)]
    [InlineData(4.5f, -180)]
    [InlineData(7.9f, -270)]
    public void The_dial_turns_a_quarter_back_at_dawn_and_a_quarter_on_for_each_quarter_of_the_day(float seconds, float turn)
    {
        // A day of 8 seconds has quarters of 2. So 4.5 lies in quarter 2 and gives 2 * -90 = -180,
        // and 1.9 is still in quarter 0 and gives 0, while exactly 0 is the dawn case with 90.
        Assert.Equal(8, Global.Config.dateSecond);
        Grid.userData.timer.timeFrame = seconds;
        // No quarter has the number 99, so the refresh cannot take the bar for already up to date.
        Bar.timeFrame = 99;
        Bar.RefreshTimeFrame();

        Assert.Equal(turn, Bar.UIBag["Image_TimeMove"].LocalRotation.Z);
    }

    [Fact]
    public void A_followed_step_that_leads_with_no_record_hides_the_task_whether_main_or_side()
    {
        var log = Grid.userData.task;
        log.SetMainTask("37002");
        log.SetFollowTarget(null);
        game.Settle();
        Assert.Equal(new MainStoryConf("37002").title, game.TextOf("Task_TaskName"));

        log.SetFollowTarget(new SideStory("31001"));
        game.Settle();
        Assert.False(game.Sees("Btn_Task"));

        log.SetMainTask("37001");
        log.SetFollowTarget(null);
        game.Settle();
        Assert.False(game.Sees("Btn_Task"));
    }

    [Fact]
    public void The_task_folds_away_and_back_and_a_press_while_it_moves_is_ignored()
    {
        Grid.userData.task.SetMainTask("37002");
        Grid.userData.task.SetFollowTarget(null);
        var paper = Bar.UIBag["TaskPaper"];
        var open = paper.UiRect.WorldBounds.Center;

        // The second press lands two frames into the movement. If it counted, the paper would be
        // open again at the end of the wait.
        game.Settle().Click("Button_Shouqi").Step(2).Click("Button_Shouqi").Wait(0.5f);
        Assert.Equal((false, false), (Bar.isZhankai, Bar.ZhankaiAnim));
        Assert.True(paper.UiRect.WorldBounds.Center.X > open.X + 200);

        game.Click("Button_Shouqi").Wait(0.5f);
        Assert.True(Bar.isZhankai);
        Assert.Equal(open, paper.UiRect.WorldBounds.Center);
    }

    [Fact]
    public void While_a_panel_holds_the_map_the_menu_buttons_open_nothing_but_the_letters_still_open()
    {
        Grid.userData.AddLettle("11901", 10);
        // The state is set by hand, with no panel behind it, so the count of open panels stays 0
        // unless the bag button opens one.
        Grid.exploreSceneManager!.exploreState = ExploreState.Prohibit;
        game.Settle().Click("Btn_Bag").Settle();
        Assert.Equal(0, HeadUIManager.GetInstance.UINum);

        game.Click("Btn_Lettle").Wait(1);
        Assert.True(game.Sees("Btn_Exit"));

        Grid.exploreSceneManager.exploreState = ExploreState.Idle;
        game.Click("Btn_Exit").Wait(1).Click("Btn_Bag").Settle();
        Assert.Equal(1, HeadUIManager.GetInstance.UINum);
        Assert.False(game.Sees("Btn_Lettle"));
    }
}
