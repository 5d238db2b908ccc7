/*
 * Checks the news page: how items are grouped by month, what an empty game shows, and how the page
 * gives way to the encyclopedia and takes it along when it closes. Tests that need certain news
 * put it into the player's intelligence bag before the page is shown, because the lists are read
 * on showing. Groups turns the drawn page into plain tuples that can be compared at once.
 */
using Shanhe.Dev.Stages;

namespace Shanhe.Game.Tests.Screens.Info;

public sealed class NewsTests : IDisposable
{
    private const string March184 = "11801", April184 = "11802";

    private readonly GamePlayer game = InfoStage.NewGame();

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static IntelligenceBag News => Grid.userData.intelligence;

    /// <summary>
    /// Any news a test sets up must be in the bag before this call, which opens the page and lets
    /// it finish drawing.
    /// </summary>
    private InformationUI Open()
    {
        InfoStage.OpenNews();
        game.Settle();
        return Head.Shown<InformationUI>()!;
    }

    /// <summary>Each group's title, the template it was made from, and its lines.</summary>
    private static List<(string Title, string Look, int Lines)> Groups(InformationUI page) =>
    [
        .. page.UIBag["HistoryContent"].Children.Where(group => !group.IsDoomed).Select(group => (
            group.FindDescendant("Text_Time")!.Need<Text>().Value,
            page.allintelligences.First(entry => entry.Value == group).Key,
            group.Child("Node_Des").Children.Count)),
    ];

    [Fact]
    public void Months_come_in_the_order_of_their_first_item_with_past_news_first()
    {
        // Past items are March, March and running ones April, March. Read in that order, March
        // comes first and the last item joins the existing March group, giving 3 lines under 184_3
        // and 1 under 184_4.
        News.historyIntelligence = [new(March184), new(March184)];
        News.currentIntelligence = [new(April184), new(March184)];

        var page = Open();

        Assert.Equal([("184年3月", "184_3", 3), ("184年4月", "184_4", 1)], Groups(page));
        var groups = page.UIBag["HistoryContent"].Children;

        // April opens with the third item, whose even index gives it the same look as March.
        Assert.All(groups, group => Assert.Equal(page.UIBag["Image_NewsTitle0"].Get<Image>()!.Sprite, group.Get<Image>()!.Sprite));
        Assert.Equal(IntelligenceConf.GetIntelligenceConf(March184)!.des, groups[0].Child("Node_Des").Children[0].Need<Text>().Value);
        Assert.False(game.Sees("Text_NoNews"));
    }

    [Fact]
    public void Every_showing_lists_the_news_afresh_and_a_game_without_news_says_so()
    {
        var page = Open();
        // Adds up lines instead of groups, since several items can share a month; none of the
        // stage's news may be lost or doubled.
        Assert.Equal(InfoStage.PastNews.Length + InfoStage.RunningNews.Length, Groups(page).Sum(group => group.Lines));

        // Moves to another tab so that the bag is emptied while the news is out of sight; coming
        // back must show the new state and not the groups drawn earlier.
        game.Click("Btn_Wupin").Settle();
        News.historyIntelligence.Clear();
        News.currentIntelligence.Clear();
        game.Click("Btn_Qingbao").Settle();

        Assert.Empty(Groups(Head.Shown<InformationUI>()!));
        Assert.True(game.Sees("Text_NoNews"));
    }

    [Fact]
    public void The_encyclopedia_opens_on_its_heroes_each_time_and_the_news_face_closes_it()
    {
        Open();
        game.Click("Image_Pic").Settle();
        Assert.NotNull(Head.Shown<InformationHeroUI>());
        Assert.True(game.Sees("Image_Pic_Check") && game.Sees("Button_Hero_Select") && !game.Sees("NewsPanel"));

        game.Click("Button_Equip").Settle();
        Assert.Null(Head.Shown<InformationHeroUI>());
        Assert.True(game.Sees("Button_Equip_Select") && !game.Sees("Button_Hero_Select"));

        // Closes both the encyclopedia's frame and the equipment page open inside it, which are
        // separate panels.
        game.Click("Image_News").Settle();
        Assert.Null(Head.Shown<InformationPicsUI>());
        Assert.Null(Head.Shown<InformationEquipUI>());
        Assert.True(game.Sees("NewsPanel") && game.Sees("Image_News_Check") && !game.Sees("Image_Pic_Check"));

        // Equipment was the last page open, yet the encyclopedia starts on the heroes again.
        game.Click("Image_Pic").Settle();
        Assert.NotNull(Head.Shown<InformationHeroUI>());
        Assert.Null(Head.Shown<InformationEquipUI>());
    }

    [Fact]
    public void Leaving_the_tab_or_the_menu_takes_the_encyclopedia_with_it()
    {
        Open();
        game.Click("Image_Pic").Settle().Click("Button_Skill").Settle();

        // Leaves from a page inside the encyclopedia, so three layers have to go: the news page,
        // the encyclopedia and its skill page.
        game.Click("Btn_QuestLog").Settle();
        Assert.Null(Head.Shown<InformationUI>());
        Assert.Null(Head.Shown<InformationPicsUI>());
        Assert.Null(Head.Shown<InformationSkillUI>());

        game.Click("Btn_Qingbao").Settle().Click("Image_Pic").Settle();
        game.Click("closeBtn").Settle();
        // Searches all shown panels at once, so nothing of the menu may outlive it when it is
        // closed from within the encyclopedia.
        Assert.DoesNotContain(Head.ShownPanels, panel => panel is GamePageUI or InformationUI or InformationPicsUI or InformationHeroUI);
    }
}
