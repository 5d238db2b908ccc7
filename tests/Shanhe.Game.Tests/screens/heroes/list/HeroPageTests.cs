/*
 * Checks the whole hero page: the strip of heroes, the header, the tabs under the hero and the
 * dismissal of a companion. The constructor opens the page, so each test starts with the leader
 * chosen and his attributes tab open. Choose taps a hero in the strip, after which the header and
 * the open tab follow him; Header, Strip and Scholar look things up anew on each use. The
 * dismissal tests also read the shared team and friendliness in Grid.userData.
 */
using Shanhe.Dev.Stages;
using Shanhe.Game.Screens.Heroes.Talents;
using Shanhe.Game.Tests.Cities.Shops;

namespace Shanhe.Game.Tests.Screens.Heroes.List;

public sealed class HeroPageTests : IDisposable
{
    private const string Dismiss = "遣散", Keep = "算了吧";

    private readonly GamePlayer game = MenuStage.NewGame();

    public HeroPageTests()
    {
        Head.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        game.Settle();
    }

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static Team Team => Grid.userData.team;

    private static HeroScrollUI Strip => Head.Shown<HeroScrollUI>()!;

    private static Hero Scholar => Team.GetHeroByTeam(MenuStage.Scholar)!;

    private static string Header(string text) => Head.Shown<HeroInfoUI>()!.UIBag.Get<Text>(text).Value;

    /// <summary>
    /// Needs a hero who is in the strip, as his item is looked up by key. It returns the game so
    /// that a further tap can follow, and is not the same as game.Choose, which picks an answer by
    /// its text.
    /// </summary>
    private GamePlayer Choose(Hero hero)
    {
        game.Click(Strip.heroItems[hero].Owner).Settle();
        return game;
    }

    [Fact]
    public void The_heroes_tab_opens_on_the_leader_and_only_a_companion_can_be_sent_away()
    {
        Assert.NotNull(Head.Shown<HeroPageUI>());
        Assert.Same(Team.player, Head.Shown<HeroAttrsPanel>()!.hero);
        Assert.Equal(Team.player.GetName(), Header("Text_HeroName"));
        Assert.False(game.Sees("Button_Severance"));
        Assert.False(game.Sees("Label_Friendship"));
        // The leader counts as one of the three; dismissing one companion later brings the number
        // to 2.
        Assert.Equal($"3/{Global.Config.teamHero_max}", game.TextOf("Text_Team_Num"));

        Choose(Scholar);
        Assert.Equal(Scholar.GetName(), Header("Text_HeroName"));
        Assert.NotEqual("", Header("Text_Friendly_Num"));
        Assert.True(game.Sees("Label_Friendship"));
        Assert.Equal($"{Scholar.lv}", Header("Text_LV_Num"));
        Assert.True(game.Sees("Button_Severance"));
        Assert.Same(Scholar, Head.Shown<HeroAttrsPanel>()!.hero);

        // Each of the hero's tabs takes the place of the one before.
        game.Click("EquipButton ").Settle();
        Assert.Null(Head.Shown<HeroAttrsPanel>());
        Assert.NotNull(Head.Shown<HeroEquipPanel>());
        game.Click("ArmsButton").Settle();
        Assert.Null(Head.Shown<HeroEquipPanel>());
        Assert.NotNull(Head.Shown<HeroArmsPanel>());

        // Leaving for the bag and coming back starts the heroes tab over on the leader.
        game.Click("Btn_Wupin").Settle().Click("Btn_Wujiang").Settle();
        Assert.Equal(Team.player.GetName(), Header("Text_HeroName"));

        // Closing must take the strip, the header and the open tab along with the page, so each is
        // checked by itself.
        game.Click("closeBtn").Settle();
        Assert.Null(Head.Shown<HeroPageUI>());
        Assert.Null(Head.Shown<HeroInfoUI>());
        Assert.Null(Head.Shown<HeroScrollUI>());
        Assert.Null(Head.Shown<HeroAttrsPanel>());
        Assert.Null(Head.Shown<HeroEquipPanel>());
    }

    [Fact]
    public void Each_tab_under_the_hero_marks_itself_and_only_the_rank_tab_leaves_the_page_beside_him_empty()
    {
        var page = Head.Shown<HeroPageUI>()!;
        // Goes through whatever tabs the page holds, so a tab added there is tested without a
        // change here. It must then show a mark named after btnType and, unless it is the rank
        // tab, leave a live panel open.
        foreach (var tab in page.UIBag["HeroTabs"].Children)
        {
            game.Click(tab).Settle();
            var rank = tab.Name == "JobButton";
            Assert.True(game.Sees(page.btnType + "Image"), $"{tab.Name} shows no mark");
            // For the rank tab the panel opened by the tab before must be gone, so openTab may not
            // still be alive.
            Assert.Equal(!rank, page.openTab.IsAlive());
        }

        Assert.Null(Head.Shown<HeroAttrsPanel>());
        Assert.Null(Head.Shown<HeroTalentPanel>());
    }

    [Fact]
    public void A_tab_opened_by_its_own_name_replaces_the_open_one_and_closes_only_itself()
    {
        var page = Head.Shown<HeroPageUI>()!;
        // The page method is called directly, and with a hero other than the one the page stands
        // on.
        page.ShowHeroTalentPanel(Scholar);
        game.Settle();
        Assert.Null(Head.Shown<HeroAttrsPanel>());
        Assert.Same(Head.Shown<HeroTalentPanel>(), page.heroTalentPanel);
        // The page's own reference must be cleared as well as the panel closed, or later calls
        // would reach a panel that is gone.
        Assert.Null(page.heroAttrsPanel);

        // No equipment tab is open at this point, so the call must do nothing; closing whichever
        // tab is open would take the talent panel away.
        page.RemoveHeroEquipPanel();
        game.Settle();
        Assert.NotNull(Head.Shown<HeroTalentPanel>());

        page.RemoveHeroTalentPanel();
        game.Settle();
        Assert.Null(Head.Shown<HeroTalentPanel>());
        Assert.Null(page.heroTalentPanel);
    }

    [Theory]
    [InlineData(7, 4)]
    [InlineData(0, 0)]
    [InlineData(-5, -3)]
    public void A_dismissed_companion_leaves_with_half_his_friendliness_gone(int before, int after)
    {
        // Held in a local because the Scholar property searches the party, which no longer has him
        // after the dismissal.
        var scholar = Scholar;
        // The method takes a difference, so the present value is subtracted to land exactly on the
        // case's starting number.
        Grid.userData.ChangeHeroFriendlys(scholar.heroId, before - Grid.userData.GetHeroFriendly(scholar.heroId));

        Choose(scholar).Click("Button_Severance").Settle();
        game.Choose(Dismiss).Settle();

        Assert.Equal(after, Grid.userData.GetHeroFriendly(scholar.heroId));
        Assert.Null(Team.GetHeroByTeam(scholar.heroId));
        // He moves from the party to fireHeros as the same object, and the page falls back to the
        // leader, since the hero it showed has left.
        Assert.Contains(scholar, Team.fireHeros);
        Assert.DoesNotContain(scholar, Strip.heroItems.Keys);
        Assert.Equal(Team.player.GetName(), Header("Text_HeroName"));
        Assert.Equal($"2/{Global.Config.teamHero_max}", game.TextOf("Text_Team_Num"));
    }

    [Fact]
    public void Thinking_better_of_a_dismissal_keeps_the_companion_as_he_was()
    {
        var scholar = Scholar;
        var friendliness = Grid.userData.GetHeroFriendly(scholar.heroId);

        Choose(scholar).Click("Button_Severance").Settle();
        game.Choose(Keep).Settle();

        // Refusing must leave the same object in the party, his friendliness unhalved and the
        // header still on him, not back on the leader.
        Assert.Same(scholar, Team.GetHeroByTeam(scholar.heroId));
        Assert.Equal(friendliness, Grid.userData.GetHeroFriendly(scholar.heroId));
        Assert.Equal(Scholar.GetName(), Header("Text_HeroName"));
    }
}
