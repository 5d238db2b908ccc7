/*
 * Exercises the developer's command panel by typing into its fields and clicking its buttons, then
 * checking the game data and the message shown. Opened puts the panel over the world map and Fill
 * types into named fields, while Snapshot condenses the data that commands touch so that a refusal
 * can be shown to change nothing. Further tests cover reopening the panel, its button on the title
 * and on the map, its effect on an open tavern, and its place among other pop-ups.
 */
using Shanhe.Dev.Play;
using Shanhe.Game.Tests.Cities.Tavern;

namespace Shanhe.Game.Tests.Frontend.Cheats;

public sealed class CheatPanelTests
{
    /// <summary>
    /// The item whose count Snapshot records, so a test that adds another item would not show up
    /// there.
    /// </summary>
    private const string Grain = "40001";
    private const string Recruit = "1002";
    /// <summary>
    /// The last level the panel accepts: 30 is reached below, while 31 is refused as beyond the
    /// level table.
    /// </summary>
    private const string TopLevel = "30";

    private static Timer Calendar => Grid.userData.timer;

    private static Team Party => Grid.userData.team;

    /// <summary>The panel open over the world map, as a developer's control opens it.</summary>
    private static TestGame Opened()
    {
        var game = TestGame.OnMap();
        PopBoxUICanvas.GetInstance.ShowGMUI();
        // Settle is declared to return a wider type, so the cast brings back Retype for the
        // callers.
        return (TestGame)game.Settle();
    }

    /// <summary>
    /// Retype clears a field before typing, so filling the same field twice in one test replaces
    /// the text and does not append to it.
    /// </summary>
    private static TestGame Fill(TestGame game, params (string Field, string Text)[] fields)
    {
        foreach (var (field, text) in fields) game.Retype(field, text);
        return game;
    }

    [Fact]
    public void Each_command_changes_the_game_and_says_so()
    {
        using var game = Opened();
        // Only the month is typed below, so the year and date noted here must survive: a blank
        // field keeps the current value.
        var (year, date) = (Calendar.year, Calendar.date);

        Fill(game, ("InputField_M", "7")).Click("Button_Time").Settle();
        Assert.Equal((year, 7, date), (Calendar.year, Calendar.month, Calendar.date));
        Assert.True(game.WasTold("刷新成功"));
        Assert.Equal("7", game.TextOf("Text_M_Num"));

        // The plain sum date + 3 holds only while the starting date leaves three more days in its
        // month.
        Fill(game, ("InputField_Day", "3")).Click("Button_Day").Settle();
        Assert.Equal(date + 3, Calendar.date);
        Assert.True(game.WasTold("添加成功"));

        var held = Grid.userData.GetItemNumByID(Grain);
        Fill(game, ("InputField_ID", Grain), ("InputField_Num", "5")).Click("Button_Item").Settle();
        Assert.Equal(held + 5, Grid.userData.GetItemNumByID(Grain));
        Assert.True(game.WasTold($"{Grain} 5"));

        Fill(game, ("InputField_Task", "37003")).Click("Button_Task").Settle();
        Assert.Equal("37003", Grid.userData.task.mainStory?.id);
        // Setting the quest must also make it the followed one, as the very same object, or the
        // tracker would go on showing another.
        Assert.Same(Grid.userData.task.mainStory, Grid.userData.task.followTargetStory);
        // The tracker shows the title of the lead story, so the expected text is found in two
        // steps: from 37003 to its leadstory, then to that story's title.
        Assert.Equal(new MainStoryConf(new MainStoryConf("37003").leadstory).title, game.TextOf("Task_TaskName"));

        var player = Party.GetPlayer();
        var talent = player.talent;
        // Rising to level 4 also brings two talent points. Asking for level 2 afterwards leaves
        // the hero at 4, since the command does not lower a level.
        Fill(game, ("InputField_Player", "4")).Click("Button_Player").Settle();
        Assert.Equal(4, player.GetLv());
        Assert.Equal(talent + 2, player.talent);
        Fill(game, ("InputField_Player", "2")).Click("Button_Player").Settle();
        Assert.Equal(4, player.GetLv());
        Assert.True(game.WasTold("修改成功"));

        // This command also brings the hero into the team. Were he missing, the lookup would give
        // null and the comparison with 6 would fail.
        Fill(game, ("InputField_HeroID", Recruit), ("InputField_Lv", "6")).Click("Button_Lv").Settle();
        Assert.Equal(6, Party.GetHeroByTeam(Recruit)?.GetLv());

        // Friendliness may go below zero, so a minus sign is valid input here, unlike in the day
        // field.
        Fill(game, ("InputField_FHeroID", Recruit), ("InputField_Fnum", "-15")).Click("Button_Fnum").Settle();
        Assert.Equal(-15, Grid.userData.GetHeroFriendly(Recruit));

        // The same hero is added twice, yet the team may grow by one only.
        var members = Party.GetAllHeros().Count;
        Fill(game, ("InputField_Hero", "1003")).Click("Button_AddHero").Settle();
        Fill(game, ("InputField_Hero", "1003")).Click("Button_AddHero").Settle();
        Assert.Equal(members + 1, Party.GetAllHeros().Count);
        Assert.True(game.WasTold("添加成功"));
    }

    /// <summary>
    /// Each case gives the button, the expected refusal, and then pairs of field and text; a case
    /// without pairs clicks with nothing typed. Several sit just past a limit: 361 days against
    /// 360, level 31 against 30, month 13, and the 31st of month 2.
    /// </summary>
    [Theory]
    [InlineData("Button_Time", "请填写需要修改的日期信息")]
    [InlineData("Button_Day", "请输入天数", "InputField_Day", "")]
    [InlineData("Button_Day", "请输入整数", "InputField_Day", "三")]
    [InlineData("Button_Day", "天数不能为负", "InputField_Day", "-2")]
    [InlineData("Button_Day", "一次最多添加360天", "InputField_Day", "361")]
    [InlineData("Button_Time", "请输入整数", "InputField_M", "7", "InputField_D", "1.5")]
    [InlineData("Button_Time", "没有这样的日期", "InputField_Y", "190", "InputField_M", "13")]
    [InlineData("Button_Time", "没有这样的日期", "InputField_M", "2", "InputField_D", "31")]
    [InlineData("Button_Item", "请填写完整信息", "InputField_ID", Grain)]
    [InlineData("Button_Item", "请输入整数", "InputField_ID", Grain, "InputField_Num", "5个")]
    [InlineData("Button_Item", "没有这种物品，请检查物品ID", "InputField_ID", "40999", "InputField_Num", "5")]
    [InlineData("Button_Task", "请输入任务编号")]
    [InlineData("Button_Task", "没有这个任务，请检查任务编号", "InputField_Task", "37999")]
    [InlineData("Button_Player", "请输入主角等级")]
    [InlineData("Button_Player", "等级超出等级表的上限", "InputField_Player", "31")]
    [InlineData("Button_Lv", "请填写完整信息", "InputField_Lv", "5")]
    [InlineData("Button_Lv", "添加失败，请检查武将ID", "InputField_HeroID", "2999", "InputField_Lv", "5")]
    [InlineData("Button_Lv", "等级超出等级表的上限", "InputField_HeroID", Recruit, "InputField_Lv", "99")]
    [InlineData("Button_Fnum", "请输入完整信息", "InputField_FHeroID", Recruit)]
    [InlineData("Button_Fnum", "修改失败，请检查武将ID", "InputField_FHeroID", "2999", "InputField_Fnum", "5")]
    [InlineData("Button_AddHero", "请输入武将ID")]
    [InlineData("Button_AddHero", "添加失败，请检查武将ID", "InputField_Hero", "2999")]
    public void A_refused_command_says_why_and_changes_nothing(string button, string refusal, params string[] typed)
    {
        using var game = Opened();
        for (var i = 0; i < typed.Length; i += 2) game.Retype(typed[i], typed[i + 1]);
        // Taken after the typing, so a difference can only come from the click.
        var before = Snapshot();

        game.Click(button).Settle();

        Assert.True(game.WasTold(refusal));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Raising_to_the_top_level_stops_there()
    {
        using var game = Opened();

        // The first command climbs to the top level; the second asks for the level already held
        // and must neither fail nor go past it.
        Fill(game, ("InputField_Player", TopLevel)).Click("Button_Player").Settle();
        Fill(game, ("InputField_Player", TopLevel)).Click("Button_Player").Settle();

        Assert.Equal(int.Parse(TopLevel), Party.GetPlayer().GetLv());
        Assert.True(game.WasTold("修改成功"));
    }

    [Fact]
    public void Reopening_empties_the_fields_but_the_quest_and_friendliness_and_the_world_waits_while_it_is_open()
    {
        using var game = Opened();
        var popUps = PopBoxUICanvas.GetInstance;
        Assert.Equal(1, popUps.UINum);
        // The order carries meaning: the first ten fields are emptied on reopening and the last
        // three keep their text. The comparison below goes by position, so a new field belongs in
        // the right group and the count of ten must follow.
        string[] all =
        [
            "InputField_ID", "InputField_Num", "InputField_Day", "InputField_Y", "InputField_M", "InputField_D",
            "InputField_Player", "InputField_HeroID", "InputField_Lv", "InputField_Hero",
            "InputField_Task", "InputField_FHeroID", "InputField_Fnum",
        ];
        foreach (var field in all) game.Retype(field, "1");

        game.Click("Btn_Close").Settle();
        Assert.False(game.Sees("GMUI"));
        Assert.Equal(0, popUps.UINum);
        // Shown twice in a row on purpose: the count of open panels must still be 1, or a single
        // close would not bring it back to 0.
        popUps.ShowGMUI();
        popUps.ShowGMUI();
        game.Settle();

        Assert.Equal([.. Enumerable.Repeat("", 10), "1", "1", "1"], all.Select(field => game.Find(field).Need<TextField>().Value));
        Assert.Equal(1, popUps.UINum);
    }

    [Fact]
    public void The_developers_button_opens_the_panel_at_the_title_and_still_does_on_the_map()
    {
        // The control's files must be among the assets from the start, because AddControl puts the
        // button on the screen right afterwards.
        using var game = TestGame.OnTitle(PlayCommand.Control);
        PlayCommand.AddControl();

        game.Click("Btn_Cheat").Settle();
        Assert.True(game.Sees("GMUI"));
        // No game is running at the title, so even a valid hero id is refused.
        game.Retype("InputField_Hero", Recruit).Click("Button_AddHero").Settle();
        Assert.True(game.WasTold("没有进行中的游戏"));
        game.Click("Btn_Close").Settle();

        // A game with a leading hero has to exist before the map scene opens. The button is not
        // added a second time, so clicking it there shows that it outlived the change of scene.
        TestGame.StartOutside();
        Grid.GameFirstInitData(LeadingHero.BornIn(AreaConf.GetAreaConf("12002")!));
        game.SwitchTo(SceneNames.Explore);
        game.FinishTalks().Click("Btn_Cheat").Settle();
        game.Retype("InputField_Hero", Recruit).Click("Button_AddHero").Settle();
        Assert.NotNull(Party.GetHeroByTeam(Recruit));
    }

    /// <summary>
    /// The two buttons read different fields, so the test fills the fields of both and one body
    /// serves either case.
    /// </summary>
    [Theory]
    [InlineData("Button_Lv")]
    [InlineData("Button_AddHero")]
    public void A_hero_brought_in_from_the_panel_leaves_his_seat_in_the_open_tavern_so_he_cannot_be_recruited_twice(string button)
    {
        using var game = Taverns.InTown(Taverns.Cheap).EnterTavern();
        var name = HeroConf.GetHeroConf(Taverns.Cheap)!.GetName();
        // He must be sitting there at first, or his absence at the end would prove nothing.
        Assert.Contains(game.Seats(), seat => seat.FindDescendant("Text_Name")!.Need<Text>().Value == name);

        PopBoxUICanvas.GetInstance.ShowGMUI();
        Fill((TestGame)game.Settle(), ("InputField_HeroID", Taverns.Cheap), ("InputField_Lv", "8"), ("InputField_Hero", Taverns.Cheap))
            .Click(button).Settle().Click("Btn_Close").Settle();

        Assert.DoesNotContain(game.Seats(), seat => seat.FindDescendant("Text_Name")!.Need<Text>().Value == name);
        Assert.Single(Party.GetAllHeros(), hero => hero.heroId == Taverns.Cheap);
    }

    /// <summary>
    /// The opening order is tried both ways, because a panel that merely went on top of whatever
    /// was there would pass only when the card came first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panel_lies_over_a_companions_new_card_whether_it_came_first_or_second_and_its_toast_over_the_panel(bool cardFirst)
    {
        using var game = TestGame.OnMap();
        var popUps = PopBoxUICanvas.GetInstance;
        var card = CardConf.GetCardConf(CompanionsCard)!;
        if (cardFirst) popUps.ShowNewCardUI(card);
        popUps.ShowGMUI();
        if (!cardFirst) popUps.ShowNewCardUI(card);
        game.Settle();
        Assert.True(game.Sees("NewCardUI"));

        // Not settled here, so that the toast can be caught while it is still showing. That the
        // level changes also shows that the card does not catch the click meant for the panel.
        Fill(game, ("InputField_Player", "4")).Click("Button_Player");
        Assert.Equal(4, Party.GetPlayer().GetLv());
        // Names of the active children in child order. A later child is drawn over an earlier one,
        // so a higher index means nearer to the player.
        List<string> Drawn() => [.. popUps.canvasObj.Children.Where(child => child.Active).Select(child => child.Name)];
        game.WaitUntil(() => Drawn().Contains(Toast), ToastComes);
        Assert.True(Drawn().IndexOf(Toast) > Drawn().IndexOf("GMUI"), string.Join(", ", Drawn()));
        game.Settle();

        // Once the panel is closed the card still waits for its tap.
        game.Click("Btn_Close").Settle().Click("Button_Card").Settle();
        Assert.False(game.Sees("NewCardUI"));
    }

    private const string CompanionsCard = "60221";
    private const string Toast = "ErrorUI";
    /// <summary>
    /// The longest wait for the toast, passed to WaitUntil.
    /// </summary>
    private const float ToastComes = 2;

    /// <summary>
    /// Covers the date, the grain held, the main quest, one hero's friendliness, and each team
    /// member with his level. A command that touches anything else needs its value added here, or
    /// the refusal test cannot notice a change.
    /// </summary>
    private static string Snapshot() => string.Join(" ",
        Calendar.year, Calendar.month, Calendar.date, Calendar.timeFrame, Grid.userData.GetItemNumByID(Grain),
        Grid.userData.task.mainStory?.id, Grid.userData.GetHeroFriendly(Recruit),
        string.Join(",", Party.GetAllHeros().Select(hero => $"{hero.heroId}:{hero.GetLv()}")));
}
