/*
 * Fights a commission's battle against a map enemy and checks what the win leaves in the world
 * save. The test ties the open commission to one enemy on the map, enters battle with a copy of
 * him, fells the enemy side and asks for the end of battle twice.
 */
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Rules.Round;

public sealed class VictoryTests
{
    private const string BeatTheEnemy = "30002";

    [Fact]
    public void Beating_a_commissions_enemy_from_a_loaded_save_hands_it_in_once_and_takes_him_off_the_map()
    {
        using var game = TestGame.NewGame(TestGame.Tables(("Combat", $$"""
            { "{{Combat}}": { "id": "{{Combat}}", "name": "Combat_50003_name", "battlefield": "YingchuanRoad", "turnmax": 20,
              "wincondition": "1", "lostcondition": "1", "friendlyhex": "2,3,R,TeamNum,1", "enemyhex": "2:round,99;2001,1,5,3,L",
              "visualangle": "4,4" } }
            """)));
        var world = Grid.map.mapSaveData;
        var enemy = world.enemys[0];
        Grid.userData.task.pubStory = new PubStory(BeatTheEnemy, "10537", enemy.id, null);

        // A loaded save holds its own copy of the enemy, not the map's record.
        var copy = new EnemyHero { enemyType = enemy.enemyType, id = enemy.id, spot = enemy.spot };
        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, Combat, copy);
        game.SwitchTo(SceneNames.Battle);
        var screens = Heard.Listen("GameWin");

        foreach (var hero in Fighting.GetAllHeroes().Where(hero => hero.IsEnemyToPlayer())) hero.Fell();
        Fighting.HeroJudgeEnd();
        game.ReadUntil(() => screens.Count("GameWin") > 0);
        // Asked again after the win, the judgement must not announce a second one; the count of
        // one below would become two.
        Fighting.HeroJudgeEnd();
        game.Settle();

        Assert.Equal(1, screens.Count("GameWin"));
        // The battle was given `copy`, so the map's record cannot be found by comparing
        // references.
        Assert.DoesNotContain(enemy, world.enemys);
        Assert.True(Grid.userData.task.pubStory?.isComplete ?? true);
    }
}
