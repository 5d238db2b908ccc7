/*
 * Runs news items from a small History table against the global Grid.userData, and runs the
 * NewsRule content check over faulty tables. The tests that play start through OnTheEveOfApril,
 * which leaves the calendar one day short of the month most of the items are dated to, then move
 * the timer and read the news bag, coins and letters. The tests of the check need no running game:
 * they only look for a phrase among the faults it returns.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.State.News;

public sealed class NewsTests
{
    private static IntelligenceBag News => Grid.userData.intelligence;

    [Fact]
    public void News_breaks_in_its_own_month_if_its_conditions_hold_and_pays_once()
    {
        using var game = OnTheEveOfApril("""
            { "1": { "id": 1, "date": "200,4", "time": 9, "effect": "6,6101,300", "lettleId": 11901, "condition": "task:6101" },
              "2": { "id": 2, "date": "200,3", "time": 9 },
              "3": { "id": 3, "date": "201,4", "time": 9 },
              "4": { "id": 4, "date": "200,4", "time": 9, "condition": "task:6101;teammate:1309" },
              "5": { "id": 5, "date": "200,4", "time": 9, "condition": "task:40701" },
              "6": { "id": 6, "date": "200,4", "time": 9, "condition": "omen:1" } }
            """);
        var coins = Grid.userData.coin;

        Grid.userData.timer.UpdateDate(2);
        game.Settle();

        // Item 2 is dated a month early and item 3 a year late; 4 and 5 have the right month but
        // are kept out by their conditions.
        Assert.Equal(["1", "6"], News.currentIntelligence.Select(item => item.id));
        // Two days have passed in which item 1 was current, so paying daily would show as more
        // than 300.
        Assert.Equal(coins + 300, Grid.userData.coin);
        Assert.Equal(8, Assert.Single(Grid.userData.lettles, letter => letter.conf?.id == "11901").time);
    }

    [Fact]
    public void The_oldest_current_item_bars_a_city_until_its_days_run_out()
    {
        using var game = OnTheEveOfApril("""
            { "1": { "id": 1, "date": "200,4", "time": 1, "effect": "9,8,elsewhere;9,7,plague" },
              "2": { "id": 2, "date": "200,4", "time": 3, "effect": "9,7,siege" } }
            """);

        // The query is lazy: the days pass only when ToList runs below, so the history must be
        // checked after it, and a second enumeration would move the calendar four more days.
        var talks = Enumerable.Range(0, 4).Select(_ =>
        {
            Grid.userData.timer.UpdateDate(1);
            return News.IsCanEnterCity("7");
        });

        // Item 1 lasts one day and item 2 three, both from the first of April. Day one has both
        // and the older answers; days two and three have only the siege; day four has neither.
        Assert.Equal(["plague", "siege", "siege", null], talks.ToList());
        Assert.Equal(["1", "2"], News.historyIntelligence.Select(item => item.id));
    }

    [Fact]
    public void The_check_finds_a_bar_that_has_no_talk_or_blocks_the_main_story()
    {
        var faults = ContentCheck.Faults<NewsRule>(TestGame.Tables(
            ("MainTask", """{ "37001": { "condition": "1,10537" } }"""),
            ("History", """{ "1": { "date": "184,3", "time": 1, "effect": "9,10537,nothing" } }""")));

        Assert.Contains(faults, fault => fault.Contains("the main story needs"));
        Assert.Contains(faults, fault => fault.Contains("\"nothing\""));
    }

    [Fact]
    public void The_check_finds_news_that_would_start_a_battle()
    {
        var faults = ContentCheck.Faults<NewsRule>(TestGame.Tables(
            ("History", """{ "1": { "date": "184,3", "time": 1, "effect": "6,6101,10;5,50003" } }""")));

        Assert.Contains(faults, fault => fault.Contains("starts a battle"));
    }

    private static TestGame OnTheEveOfApril(string history)
    {
        var game = TestGame.NewGame(TestGame.Tables(("History", history)));
        var timer = Grid.userData.timer;
        (timer.year, timer.month, timer.date) = (200, 3, 30);
        return game;
    }
}
