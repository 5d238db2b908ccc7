using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Screens.Ending;

public sealed class VictoryScreenTests
{
    /// <summary>One bandit, far off.</summary>
    private const string Band = "2:round,99;2001,1,7,0,L";
    private const float Reveal = 4f, BannerSeconds = 1.6f;
    private const string NoFace = "Hero/Head/Player/";

    /// <summary>The first kill earns half the battle's experience again; the best fight score a tenth, under a
    /// four-character title that the row has no stamp for.</summary>
    private static readonly (string, string) Titles = ("FightScore", """
        { "1": { "id": "1", "name": "FightScore_53001_name", "condition": "FirstKill", "reward": "expRatio:0.5" },
          "2": { "id": "2", "name": "BattleEnd_Spoils", "condition": "MaxScore", "reward": "expRatio:0.1" },
          "3": { "id": "3", "name": "FightScore_53002_name", "condition": "FirstDamage", "reward": "expRatio:0.2" } }
        """);

    [Fact]
    public void A_victory_stamps_titles_fills_experience_levels_each_hero_in_turn_and_leads_once_through_the_loot_to_the_world_map()
    {
        using var game = Fight(Record(Band), more: Titles);
        var (leader, spearman) = (Hero(Leader).battleHeroData.hero, Hero(Spearman).battleHeroData.hero);
        Fighting.battleSceneData.awards["6104"] = 101;
        Fighting.battleSceneData.awards["6103"] = 3;
        Fighting.battleSceneData.awards["6102"] = 2;
        Fighting.battleSceneData.awards["6101"] = 7;
        var coins = Grid.userData.coin + (int)(Grid.userData.timer.GetAttr("coinRatio") * 7);
        Fighting.battleSceneData.firstblood = Hero(Spearman);
        Hero(Spearman).Fell();
        var (merit, prestige) = (leader.merit, leader.prestige);
        Assert.Equal((0, 0), (leader.exp, spearman.exp));
        var canvas = Fighting.uiManager!;

        // The test's leading hero may have no face to draw, which is logged; the rest must run clean.
        var errors = game.CatchErrors(() =>
        {
            // Announced twice, the victory plays once; its banner cannot be tapped away before it has played.
            canvas.GameWin();
            canvas.GameWin();
            game.Click("Button_Background").Step();
            Assert.Null(canvas.winUI);
            var banner = Aim.PointOn(game.Wait(BannerSeconds).Find("Button_Background"));
            game.ClickAt(banner).ClickAt(banner);
            game.WaitUntil(() => canvas.battleLevelUpUI is not null);
        }).Where(error => !error.Contains(NoFace)).ToList();

        // The leader's score ties the fallen spearman's and the earlier row keeps it; its title has no stamp of four
        // characters, so it is reported and its bonus is granted all the same. Nobody struck first.
        Assert.Single(errors, error => error.Contains("4-character"));
        Assert.Equal(2, canvas.winUI!.UIBag["AllHeroContent"].Children.Count);
        Assert.Equal((2, Share(leader) + 10 - 100), (leader.lv, leader.exp));
        Assert.Equal((1, Share(spearman) + 50), (spearman.lv, spearman.exp));
        Assert.Equal((merit + 3, prestige + 2), (leader.merit, leader.prestige));
        Assert.False(game.Sees("NextBtn"));

        // Each row names its hero and tells the level that its experience pays for, also the spearman's, whose own
        // panel comes later.
        var rows = canvas.winUI.UIBag["AllHeroContent"].Children;
        Assert.All(rows, row => Assert.Equal("2", row.FindDescendant("Text_Level")!.Need<Text>().Value));
        Assert.Equal(new[] { leader.GetName(), spearman.GetName() }.Order(),
            rows.Select(row => row.FindDescendant("Text_HeroName")!.Need<Text>().Value).Order());

        game.CatchErrors(() =>
        {
            // Each closes only once its lines are all shown, and then makes way for the next hero's.
            game.Click("Image_Close").Wait(Reveal).Click("Image_Close");
            game.WaitUntil(() => canvas.battleLevelUpUI is not null && canvas.battleLevelUpUI.IsShown).Wait(Reveal);
            Assert.Equal((2, Share(spearman) + 50 - 100), (spearman.lv, spearman.exp));
            game.Click("Image_Close");
            game.WaitUntil(() => game.Sees("NextBtn"));
            var next = Aim.PointOn(game.Find("NextBtn"));
            game.ClickAt(next).ClickAt(next).Step();
        });

        // Double clicks led on once each: one set of rows, one store, the coins paid once.
        Assert.Equal((false, true), (game.Sees("NextBtn"), canvas.depositUI is not null));
        Assert.Equal(coins, Grid.userData.coin);

        var leave = Aim.PointOn(game.WaitUntil(() => game.CanClick("Btn_Close")).Find("Btn_Close"));
        game.ClickAt(leave).ClickAt(leave);
        game.WaitUntil(() => SceneLoadController.curSceneName == SceneNames.Explore && !SceneLoadController.IsInLoading());
        Assert.Equal(coins, Grid.userData.coin);
    }

    [Fact]
    public void Without_an_experience_award_nobody_gains_and_nobody_levels()
    {
        using var game = Fight(Record(Band), more: Titles);
        var leader = Hero(Leader).battleHeroData.hero;
        var canvas = Fighting.uiManager!;

        game.CatchErrors(() =>
        {
            canvas.Open<BattleWinUI>()!.InitUI(null);
            game.WaitUntil(() => game.Sees("NextBtn"));
        });

        Assert.Equal((1, 0, null), (leader.lv, leader.exp, canvas.battleLevelUpUI));
    }

    [Fact]
    public void Both_heroes_fallen_the_defeat_panel_takes_no_tap_before_its_clip_and_then_leads_to_the_title()
    {
        using var game = Fight(Record(Band));
        game.WaitUntil(() => Fighting.currentHero == Hero(Leader));
        var canvas = Fighting.uiManager!;
        Hero(Leader).Fell();
        Hero(Spearman).Fell();

        Fighting.HeroJudgeEnd();
        canvas.GameLose(); // Announced again, it stays one panel.
        var close = Aim.Middle(canvas.lostUI!.UIBag["Button_Close"]);
        game.Step().ClickAt(close).Step();
        Assert.Equal(SceneNames.Battle, SceneLoadController.curSceneName);
        Assert.Equal(1, canvas.Owner.Children.Count(panel => panel.Get<BattleLostUI>() is not null));

        game.Wait(BannerSeconds).ClickAt(close).ClickAt(close);
        game.WaitUntil(() => SceneLoadController.curSceneName == BattleLostUI.TitleScene && !SceneLoadController.IsInLoading());
        Assert.Equal(0, Grid.userData.team.player.curHp);
    }

    /// <summary>The battle's 101 experience as the hero's and the season's ratios make it.</summary>
    private static int Share(Hero hero) => (int)(hero.GetAttr("expRatio") * Grid.userData.timer.GetAttr("expRatio") * 101);

    [Theory]
    // The last row asks for no experience: he stops below it, whatever he has.
    [InlineData("""{ "1": { "id": "1", "expMax": 100 }, "2": { "id": "2", "expMax": 0 } }""", 500, 2)]
    [InlineData("""{ "1": { "id": "1", "expMax": 100 }, "2": { "id": "2", "expMax": 100 }, "3": { "id": "3", "expMax": 100 } }""", 250, 3)]
    [InlineData("""{ "1": { "id": "1", "expMax": 0 }, "2": { "id": "2", "expMax": 100 } }""", 500, 1)]
    public void Levelling_takes_every_level_paid_for_and_stops_at_the_last_usable_row(string levels, int exp, int level)
    {
        using var game = TestGame.WithTables(("HeroLevel", levels));
        Grid.userData = new UserData();
        var hero = new LeadingHero(Leader);
        hero.ChangeExp(exp);
        Assert.Equal(level, hero.PaidLevel());

        hero.AutoLvUp();

        Assert.Equal(level, hero.lv);
        Assert.False(hero.IsCanLV());
    }
}
