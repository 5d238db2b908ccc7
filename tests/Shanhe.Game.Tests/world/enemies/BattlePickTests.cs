/*
 * Checks how PickBattle chooses from a list of battles with optional level limits.
 */
namespace Shanhe.Game.Tests.World.Enemies;

public sealed class BattlePickTests
{
    /// <summary>
    /// At level 7 the limit of 10 rules out A, and B with 5 is taken; C has no limit. If none fits,
    /// or the entry is 0, the result is null.
    /// </summary>
    [Theory]
    [InlineData("A,10;B,5;C", 7, "B")]
    [InlineData("A,10;B,5;C", 12, "A")]
    [InlineData("A,10;B,5;C", 1, "C")]
    [InlineData("A,10;B,5", 4, null)]
    [InlineData("0", 30, null)]
    public void The_player_gets_the_hardest_battle_his_level_allows(string battles, int level, string? expected)
    {
        using var game = TestGame.NewGame(TestGame.Tables(("RovingBandits", "{}"), ("WorldNPC", $$"""
            { "4903": { "id": "4903", "heroid": "2001", "combatId": "{{battles}}" } }
            """)));
        Grid.userData.team.player.lv = level;

        Assert.Equal(expected, PatrolEnemyController.PickBattle(WorldNPCConf.GetWorldNPCConf("4903")!.combatId));
    }
}
