/*
 * Drives the calendar screen, and the banner and tip of a solar term, through a live game and
 * checks what the player would see. Each test starts its own game and sets month and date on the
 * shared timer before it opens anything, since the page takes its "today" from there. Overlays are
 * opened through the one HeadUIManager, whose UINum tells how many are up. Marked then reads the
 * day numbers of the visible cells that show a given marker, so every such cell must contain an
 * object of that marker's name.
 */
namespace Shanhe.Game.Tests.Screens.Calendar;

public sealed class CalendarTests
{
    private static HeadUIManager Overlay => HeadUIManager.GetInstance;

    private static Timer Timer => Grid.userData.timer;

    [Fact]
    public void The_calendar_opens_on_today_pages_through_the_months_and_keeps_its_year()
    {
        using var game = TestGame.NewGame();
        (Timer.month, Timer.date) = (3, 16);
        // The second call must not stack another calendar: UINum is still 1 afterwards.
        Overlay.ShowCalendarUI();
        Overlay.ShowCalendarUI();
        var page = game.Settle().Find("CalendarUI").Get<CalendarUI>()!;
        Assert.Equal(1, Overlay.UINum);
        Assert.Equal((3, 16), (page.ShownMonth, page.SelectedDate));
        Assert.Equal(["16"], Marked(game, "Today"));
        Assert.Equal(["16"], Marked(game, "xuanzhongDate"));
        Assert.Equal("3月16日", game.TextOf("Text_Day"));
        Assert.Equal(["上旬", "中旬", "下旬"], new[] { "Text_Shangxun", "Text_Zhongxun", "Text_Xiaxun" }.Select(game.TextOf));

        // Paging to a month other than today's selects day 1 and shows no Today mark; paging back
        // to March selects the 16th again.
        game.Click("NextMonth");
        Assert.Equal((4, 1), (page.ShownMonth, page.SelectedDate));
        Assert.Empty(Marked(game, "Today"));
        game.Click("LastMonth");
        Assert.Equal((3, 16), (page.ShownMonth, page.SelectedDate));

        // Ten steps on from March give 3 + 10 = 13, which wraps to month 1 with 12 and 2 as its
        // neighbours. The year label stays at 184 although December was passed.
        for (var i = 0; i < 10; i++) game.Click("NextMonth");
        string[] labels = ["Text_Month", "Text_LastMonth", "Text_NextMonth"];
        Assert.Equal(["1月", "12月", "2月"], labels.Select(game.TextOf));
        Assert.Equal("184年", game.TextOf("Text_Year"));

        game.Click("Btn_Close").Settle();
        // The button has already closed the calendar, so this extra removal must leave the count
        // at 0 and not take it below.
        Overlay.RemoveCalendarUI();
        Assert.Equal(0, Overlay.UINum);
        Assert.False(game.Sees("CalendarUI"));
    }

    [Fact]
    public void A_day_on_which_a_term_and_a_festival_begin_shows_both_marks_and_both_texts()
    {
        const string Terms = """
            {"11601": {"id": "11601", "name": "立春", "desc": "东风解冻", "effectdes": "", "weathertype": "0"}}
            """;
        const string Festivals = """
            {"11501": {"id": "11501", "name": "元日", "desc": "岁首", "month": 1, "date": 1, "effectdes": ""}}
            """;
        using var game = TestGame.NewGame(TestGame.Tables(("Solarterms", Terms), ("Festival", Festivals)));
        (Timer.month, Timer.date) = (1, 5);
        Overlay.ShowCalendarUI();
        game.Settle();

        // Today is the 5th, so only this click can bring the details to day 1, where the term and
        // the festival both begin.
        game.Click("Shangxun/Date_Sx");

        Assert.Equal(["1"], Marked(game, "Img_Jieqi"));
        Assert.Equal(["1"], Marked(game, "Img_Festival"));
        string[] details = ["Text_Day", "Text_ShuyuJieqi", "Text_Jieqi", "Text_Jieqi_Desc", "Text_Jieri",
            "Text_Jieri_Desc"];
        Assert.Equal(["1月1日", "时属立春", "节气·立春", "东风解冻", "元日", "岁首"], details.Select(game.TextOf));

        // Neither begins on day 2, so both texts must be emptied and not keep those of day 1.
        game.Click("2");
        Assert.Equal(["", ""], new[] { "Text_Jieqi", "Text_Jieri" }.Select(game.TextOf));
    }

    [Fact]
    public void A_term_brings_its_banner_and_its_button_opens_a_tip_that_an_outside_click_closes_and_passes_on()
    {
        using var game = TestGame.OnMap();
        var beneath = 0;
        (Timer.month, Timer.date) = (2, 15);
        Timer.UpdateDate(1);
        game.Wait(1);
        // The update by one day must leave a term current, and its name must be the single box on
        // the screen.
        var term = Timer.solarterm!;
        Assert.Equal(term.conf.name, Assert.Single(game.Boxes()));
        game.Wait(1.3f);
        Assert.Empty(game.Boxes());

        var hud = new SceneObject("Hud").Add<Canvas>().Owner;
        var under = TemplateDataManager.Spawn("UI/Explore/ScreenUI/JieRiItemBtn", hud);
        under.UiRect.AnchoredPosition = new(-400, 0);
        under.Need<Button>().Clicked.Add(() => beneath++);
        var button = TemplateDataManager.Spawn("UI/Explore/ScreenUI/JieQiItemBtn", hud);
        // The button only runs the action handed to it, so opening the tip is wired up here.
        button.Need<JieQiItemBtn>().SetData(term, () => Overlay.ShowTimeTipsUI(term));
        game.Settle().Click(button).Settle();

        Assert.Equal(term.conf.name, game.TextOf("Text_TimeName"));
        Assert.Equal(
            ($"{Global.Config.solartermsBuffDate}", $"{Global.Config.solartermsBuffDate - 1}"),
            (game.TextOf("Text_EffectTime_Num"), game.TextOf("Text_Surplus_Num")));

        // One click has two effects: it closes the tip and still reaches the button lying outside
        // it.
        game.Click(under).Settle();
        Assert.Equal(1, beneath);
        Assert.False(game.Sees("TimeTipsUI"));
    }

    /// <summary>The day numbers of the cells whose marker of that name shows.</summary>
    private static List<string> Marked(TestGame game, string marker) => [.. Overlay.canvasObj.SelfAndDescendants()
        .Where(cell => cell.Name == "Date_Sx" && cell.IsActiveInScene && cell.FindDescendant(marker)!.IsActiveInScene)
        .Select(cell => cell.FindDescendant("Text_Date")!.Need<Text>().PlainValue)];
}
