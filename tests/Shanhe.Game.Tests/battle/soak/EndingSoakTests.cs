/*
 * Follows a bounty's battle from the verdict to the world map and checks that bounty and loot are
 * both paid, once each. The bounty and the battle data are set before the switch to the battle
 * scene. The enemies are then felled by hand, HeroJudgeEnd gives the verdict, and
 * BattleSoak.FightLoading carries the game on through the end screens.
 */
using Shanhe.Dev.Soak;
using Shanhe.Game.Battle.Screens;
using Shanhe.Game.Battle.Screens.Ending;

namespace Shanhe.Game.Tests.Battle.Soak;

public sealed class EndingSoakTests
{
    private const string Bounty = "30002", Outlaw = "4201", HisBattle = "50013", Home = "10537";
    private const int BountyPay = 120;

    /// <summary>A bounty on the outlaw whose pay differs from his battle's loot.</summary>
    private static readonly MemorySource Tables = TestGame.Tables(("HotelTask", $$"""
        { "{{Bounty}}": { "id": "{{Bounty}}", "type": 38992, "level": 1, "condition": "3,0", "enemy": "{{Outlaw}}",
                          "rewards": "6,6101,{{BountyPay}};6,6103,10", "chatid": "brief30002", "unfinish": "early30002",
                          "leadstory": "done30002", "title": "Task_30002_title", "description": "Task_30002_des",
                          "target": "Task_30002_target" } }
        """));

    [Fact]
    public void Winning_the_battle_of_a_bounty_pays_the_bounty_and_the_loot_and_the_end_screens_count_both()
    {
        using var game = SoakGame.New(0, [], Tables);
        Grid.userData.task.pubStory = new PubStory(Bounty, Home, Outlaw, null);
        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, HisBattle, new EnemyHero(EnemyType.PubStory, Outlaw, -1));
        game.SwitchTo(SceneNames.Battle);
        var battle = Grid.battleSceneManager!;
        foreach (var enemy in battle.GetAllHeroes().Where(hero => hero.IsEnemyToPlayer()))
        {
            // No blow is struck here, so both the health and the flag are set by hand for the
            // verdict to find him fallen.
            enemy.battleHeroData.CurHp = 0;
            enemy.isDead = true;
        }

        // Counted before the verdict, so that the difference takes in whatever is paid from there
        // on.
        var coins = Grid.userData.coin;
        battle.HeroJudgeEnd();
        var loot = BattleSceneUIManager.Rewards(battle.battleSceneData.awards)[BattleWinUIControl.CoinId];
        // With equal amounts, paying one twice and the other not at all would give the same total,
        // and the last assertion could not tell.
        Assert.NotEqual(BountyPay, loot);

        Assert.Equal(EndType.Win, BattleSoak.FightLoading(game, seed: 0, random: null).End);

        Assert.Equal(SceneNames.Explore, SceneLoadController.curSceneName);
        Assert.Null(Grid.userData.task.pubStory);
        Assert.Equal(coins + BountyPay + loot, Grid.userData.coin);
    }
}
