/*
 * Checks the scene for trying out a battle with chosen heroes. Open switches to the scene and
 * fills in the battle and the heroes; a click on Btn_Start then adds the heroes to the team and,
 * if the battle is known, starts loading it.
 */
using Shanhe.Game.Battle.Test;

namespace Shanhe.Game.Tests.Battle.Test;

public sealed class BattleTestSceneTests
{
    private const string Companion = "1101", Other = "1102";

    [Fact]
    public void The_chosen_heroes_join_at_their_levels_and_the_chosen_battle_begins()
    {
        using var game = TestGame.NewGame();
        // Three entries: one at level 6, one with a blank id, one without a level. The blank one
        // is left out of both summary and team, and the missing level counts as 1.
        Open(game, "50003", new() { id = Companion, lv = 6 }, new() { id = "" }, new() { id = Other });
        Assert.Equal("战斗 50003\n" + HeroConf.GetHeroConf(Companion)!.GetName() + " 6级、"
            + HeroConf.GetHeroConf(Other)!.GetName() + " 1级", game.TextOf("Text_Summary"));
        Assert.Equal("开战", game.TextOf("Btn_Start.label"));

        game.Click("Btn_Start").Step();

        var team = Grid.userData.team;
        Assert.Equal([Companion, Other], team.heroes.OfType<Hero>().Select(hero => hero.heroId));
        Assert.True(team.GetHeroByTeam(Companion)!.lv >= 6);
        Assert.Equal((BattleType.WorldNPC, "50003"), (BattleSceneInitData.battleType, BattleSceneInitData.combatId));
        Assert.True(SceneLoadController.IsInLoading());
    }

    [Fact]
    public void An_unknown_battle_is_refused_with_a_toast_though_the_heroes_have_joined()
    {
        using var game = TestGame.NewGame();
        Open(game, "59999", new TestHero { id = Companion, lv = 3 });

        game.Click("Btn_Start").Step();

        Assert.Equal(["请输入正确的战斗编号"], game.Boxes());
        // The heroes join before the battle's number is refused, so the team stays changed.
        Assert.NotNull(Grid.userData.team.GetHeroByTeam(Companion));
        Assert.False(SceneLoadController.IsInLoading());
    }

    /// <summary>
    /// The scene must be switched to before it can be found, and the summary is refreshed last
    /// because it shows the values just set.
    /// </summary>
    private static BattleTestSceneManager Open(TestGame game, string combat, params TestHero[] heroes)
    {
        game.SwitchTo(SceneNames.BattleTest);
        var scene = Stage.Scenes.Find<BattleTestSceneManager>()!;
        (scene.combatID, scene.teamHeros) = (combat, [.. heroes]);
        scene.RefreshSummary();
        return scene;
    }
}
