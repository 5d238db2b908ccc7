/*
 * Checks that random visits to the menu leave the game as they found it, and that the watch
 * guarding this notices when they do not. MenuVisits plays the visits, one Act per step, while
 * MenuWatch compares the state before and after: Outside, then Opened, then Closed, with CheckOpen
 * in between. The fault tests make a proper visit with Visit, damage one thing with Break and
 * expect Closed to name it. All tests start from the quest stage's new game, placed on the explore
 * map with known music.
 */
using Shanhe.Dev.Soak;
using Shanhe.Dev.Stages;

namespace Shanhe.Game.Tests.World.Soak;

public sealed class MenuSoakTests : IDisposable
{
    private const string WorldMusic = "BGM_World_1";

    /// <summary>Steps of a frame each that make about a tenth of a game second, the soak's pace.</summary>
    private const int FramesAStep = 6;

    private readonly GamePlayer game = QuestStage.NewGame();

    /// <summary>
    /// The game field is set before this body runs, so there is a game to place outside. The music
    /// starts after the change of scene, as it is part of what the watch compares.
    /// </summary>
    public MenuSoakTests()
    {
        TestGame.StartOutside();
        game.SwitchTo(SceneNames.Explore);
        AudioUtil.PlayMusic(WorldMusic);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read anew at each use, so it follows the current user data; it is not the driver held in the
    /// lower-case field.
    /// </summary>
    private static UserData Game => Grid.userData;

    [Fact]
    public void The_soak_opens_the_menu_on_the_map_and_in_a_city_clicks_about_in_it_and_finds_everything_as_it_was()
    {
        var visits = new MenuVisits(new RandomSource(5));
        Run(visits, () => visits.Visits >= 3);

        // In the city the soak opens the menu itself, or takes over the menu that the city screen's team button opened.
        Grid.exploreSceneManager!.cityManager!.InitCity(ShopStage.Home, isSaveDate: false);
        // Talks on entering the city are read to the end first, as they would stand in the way of
        // the menu.
        ShopStage.ReadTalks(game.Settle());
        visits.Act(game, TestGame.Map);
        // The one Act may or may not have opened the menu, depending on the random source;
        // clicking only when it is closed covers both ways in.
        if (!MenuWatch.IsOpen) game.Click("Button_Team");
        Run(visits, () => visits.FromCity >= 1);

        // Leaving the menu must return to the city and its music, not to the open map.
        Assert.Equal(ExploreState.City, TestGame.Map.exploreState);
        Assert.Equal("enter_Chengchi", AudioUtil.lastBgSource);
    }

    [Fact]
    public void A_parting_talk_holds_the_menu_and_the_soak_reads_it_and_keeps_the_companion()
    {
        var visits = new MenuVisits(new RandomSource(2));
        visits.Act(game, TestGame.Map);
        game.Click("Btn_Team").Settle();
        var scholar = Game.team.GetHeroByTeam(MenuStage.Scholar)!;
        game.Click(HeadUIManager.GetInstance.Shown<HeroScrollUI>()!.heroItems[scholar].Owner).Settle();
        game.Click("Button_Severance").Settle();

        Assert.True(DialogUIManager.GetInstance.GetHasUI());
        // With the talk open the menu cannot be closed, so the visit can finish only once the soak
        // has read through it.
        Assert.False(game.CanClick("closeBtn"));
        Run(visits, () => visits.Visits >= 1);
        Assert.Same(scholar, Game.team.GetHeroByTeam(MenuStage.Scholar));
    }

    [Theory]
    [InlineData("a companion twice", "the party was")]
    [InlineData("a companion gone", "the party was")]
    [InlineData("a stack lighter", "40003 were 30, are 29")]
    [InlineData("a worn piece still in the bag", "41011 were 1, are 2")]
    [InlineData("a skill gone", "the skills were")]
    [InlineData("coins spent", "the coins were 12860, are 12859")]
    [InlineData("a side story gone", "the quests were")]
    [InlineData("a panel left open", "left behind CalendarUI")]
    [InlineData("time still stopped", "the map was Idle, is Prohibit")]
    [InlineData("other music", "are counted 0 and 0, the music \"BGM_Position_1\"")]
    public void The_watch_fails_a_visit_to_the_menu_that_loses_duplicates_or_leaves_anything_behind(string fault, string told)
    {
        var watch = Visit();
        Break(fault);

        Assert.Contains(told, Assert.Throws<ScriptException>(() => watch.Closed()).Message);
    }

    [Fact]
    public void The_watch_passes_a_visit_that_changes_nothing_or_whose_closing_step_turns_the_day_and_fails_a_calendar_that_runs_while_the_menu_is_open()
    {
        Visit().Closed();

        // The map runs once more in the step that closes the menu; a day it turns there may pay, and that is not the menu's.
        var turned = Visit();
        // The day turns before the coins change. Without a new day, even a single coin's
        // difference fails, as the fault cases show.
        Game.timer.UpdateDate(1);
        Game.coin += 300;
        turned.Closed();

        var watch = new MenuWatch();
        watch.Outside();
        HeadUIManager.GetInstance.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        watch.Opened();
        // No day needs to turn: one second on the timer while the menu is open is enough to fail.
        Game.timer.UpdateTime(1);
        Assert.Contains("The calendar went on", Assert.Throws<ScriptException>(() => watch.CheckOpen(closable: true)).Message);
    }

    /// <summary>A visit to the bag and back out, by clicks.</summary>
    private MenuWatch Visit()
    {
        var watch = new MenuWatch();
        watch.Outside();
        game.Click("Btn_Bag").Settle();
        watch.Opened();
        game.Click("Btn_Wujiang").Settle().Click("closeBtn").Settle();
        return watch;
    }

    private static void Break(string fault)
    {
        var team = Game.team;
        var companion = team.heroes.OfType<Hero>().First();
        switch (fault)
        {
            case "a companion twice": team.heroes.Add(companion); break;
            case "a companion gone": team.RemoveHero(companion.heroId); break;
            case "a stack lighter": Game.materialBag.Stacks().First(stack => stack.id == QuestStage.Millet).Reduce(1); break;
            case "a worn piece still in the bag":
                // The slot is filled directly, which skips taking the piece out of the bag.
                companion.heroEquips[Hero.FirstTreasureSlot] = Game.materialBag.Stacks().OfType<HeroEquip>().First(piece => piece.id == "41011");
                break;
            case "a skill gone":
                var skilled = team.GetAllHeros().First(hero => hero.battleSkills.Any(skill => skill is not null));
                // Empty skill slots are null, so a filled one is looked for; clearing an empty
                // slot would change nothing.
                skilled.battleSkills[skilled.battleSkills.FindIndex(skill => skill is not null)] = null;
                break;
            case "coins spent": Game.coin--; break;
            case "a side story gone": Game.task.sideStorys.RemoveAt(0); break;
            case "a panel left open": HeadUIManager.GetInstance.ShowCalendarUI(); break;
            // Counts a panel as open without showing one, so the map stays held with nothing to
            // name.
            case "time still stopped": HeadUIManager.GetInstance.AddUI(); break;
            case "other music": AudioUtil.PlayMusic("BGM_Position_1"); break;
            // A misspelt fault in the test data stops here instead of passing for a visit without
            // damage.
            default: throw new ArgumentException($"No such fault: {fault}.");
        }
    }

    /// <summary>
    /// Steps the soak until the condition holds, testing it before each step. The limit of 20000
    /// steps, about 2000 game seconds, turns a soak that gets stuck into a failed assertion with
    /// its counts instead of an endless loop.
    /// </summary>
    private void Run(MenuVisits visits, Func<bool> done)
    {
        const int MostSteps = 20000;
        for (var step = 0; step < MostSteps && !done(); step++)
        {
            visits.Act(game, TestGame.Map);
            game.Step(FramesAStep);
        }

        Assert.True(done(), $"{visits.Visits} visits, {visits.FromCity} of them from a city.");
    }
}
