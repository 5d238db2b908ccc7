/*
 * Checks what a hero's death leaves behind: his state, his tile, the credit for the kill and the
 * loot. In one test he falls to a blow in a full exchange, in the other his HP is taken directly.
 * CheckHp is what turns HP of zero into a death, and it may be called again on someone already
 * dead.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.Exchange.Exchanges;

namespace Shanhe.Game.Tests.Battle.Rules.Exchange;

public sealed class DeathTests
{
    [Fact]
    public void A_felled_enemy_dies_before_he_could_answer_leaves_his_tile_and_drops_his_loot_once()
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 1, 1);
        var recruit = battle.Put(Recruit, 2, 1, 2);

        game.Attacks(sword, recruit);

        Assert.Equal(["die", "-40"], recruit.Shown()); // The death animation plays before the number.
        Assert.Equal((0, FullHp, BattlePlayerState.Die), (recruit.Hp(), sword.Hp(), recruit.state));
        Assert.True(recruit.isDead);
        Assert.Null(battle.board!.At(2, 1).GetHero());
        Assert.Null(recruit.tile);
        Assert.Equal((1, 40), (sword.battleHeroData.killEnemyValue, sword.battleHeroData.hurtEnemyValue));
        Assert.Equal(sword, battle.battleSceneData.firstblood);
        Assert.Equal(2, battle.battleSceneData.dropBag.GetItemNum(Boards.Rations));

        // Pushed later into a deadly area, say: his HP is checked again, and nothing more drops.
        var calls = 0;
        recruit.CheckHp(() => calls++);
        game.Settle();
        // The callback still runs for a dead hero, so whoever waits on the check can go on, but
        // the loot stays at two.
        Assert.Equal((1, 2), (calls, battle.battleSceneData.dropBag.GetItemNum(Boards.Rations)));
    }

    [Fact]
    public void A_fallen_player_hero_drops_nothing_and_a_hero_felled_by_nobody_credits_no_kill()
    {
        using var game = Start();
        var battle = Field();
        var recruit = battle.Put(Recruit, 1, 1);
        var foe = battle.Put(Foe, 2, 1, 2);
        // The null stands for no attacker, so the enemy next to him gets no kill. The loss alone
        // is not yet a death; the CheckHp below makes it one.
        recruit.battleHeroData.ChangeCurHp(-FullHp, null);

        recruit.CheckHp(null);
        game.Settle();

        Assert.Equal(BattlePlayerState.Die, recruit.state);
        Assert.Equal(0, foe.battleHeroData.killEnemyValue);
        Assert.Empty(battle.battleSceneData.dropBag.Stacks());
    }
}
