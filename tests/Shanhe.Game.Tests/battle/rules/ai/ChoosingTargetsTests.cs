/*
 * Checks whom a computer-played hero attacks and where he walks to do it. One test draws from
 * FindAttackTarget directly to measure its weights; the others read the AIDecision that Decide
 * returns for a small board. Decide does not carry its result out, so the tests move heroes by
 * hand between decisions.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.Ai.AiBattles;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Ai;

public sealed class ChoosingTargetsTests
{
    [Fact]
    public void The_computer_goes_for_the_weakened_first_and_then_for_the_troops_its_own_counters()
    {
        using var game = Start(Boards.Open(8, 5));
        var board = Build();
        var mind = board.Join(Swordsman, 3, 2, camp: 2).Mind();
        var even = board.Join(Swordsman, 2, 2);
        var countered = board.Join(Spearman, 4, 2);
        var weakened = board.Join(Swordsman, 3, 3);
        weakened.Hurt(weakened.battleHeroData.MaxHp / 5);

        // The weights add up to 2438, so of 1000 draws about 822 fall to the weakened, 171 to the
        // countered and 8 to the even one. The last may never come up, hence GetValueOrDefault
        // below.
        var picks = Tally(1000, () => mind.FindAttackTarget(null, [even, countered, weakened])!);

        // Weights 19, 416 and 2003.
        Assert.InRange(picks[weakened], 760, 880);
        Assert.InRange(picks[countered], 120, 220);
        Assert.InRange(picks.GetValueOrDefault(even), 0, 20);
    }

    [Fact]
    public void A_hero_in_reach_is_struck_where_he_stands_and_one_further_off_after_a_walk_up_to_him()
    {
        using var game = Start(Boards.Open(8, 5));
        var board = Build();
        var mind = board.Join(Swordsman, 0, 2, camp: 2).Mind();
        var foe = board.Join(Spearman, 1, 2);

        Assert.Equal(new AIDecision(board.At(0, 2), foe, null, null), mind.Decide());

        foe.tile!.SetHeroOnTile(null);
        foe.tile = board.At(3, 2);
        foe.tile.SetHeroOnTile(foe);
        var decision = mind.Decide();

        Assert.Same(foe, decision.target);
        // From (0, 2) a swordsman's three steps reach only one tile beside the foe on (3, 2),
        // namely (2, 2).
        Assert.Equal(1, BattleMapAStar.GetManhattanDistanceLogicTiles(decision.moveEndTile!, foe.tile));
    }

    [Fact]
    public void Without_energy_he_does_not_strike_but_walks_towards_the_nearest_enemy()
    {
        using var game = Start(Boards.Open(8, 5));
        var board = Build();
        var ai = board.Join(Swordsman, 0, 2, camp: 2);
        var mind = ai.Mind();
        board.Join(Spearman, 1, 2);
        board.Join(Spearman, 7, 2);
        ai.battleHeroData.energyNum = 0;

        var decision = mind.Decide();

        Assert.False(decision.IsAttack);
        // The nearest enemy is already on the next tile, so walking towards him means staying; the
        // one on (7, 2) must not draw him off.
        Assert.Same(board.At(0, 2), decision.moveEndTile);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("不可以释放技能And普通攻击0,2"));
    }

    [Fact]
    public void A_taunted_hero_strikes_only_the_taunter_and_walks_towards_him_without_striking_when_he_is_out_of_reach()
    {
        using var game = Start(Boards.Open(8, 5));
        var board = Build();
        var ai = board.Join(Swordsman, 0, 2, camp: 2, Heal);
        var mind = ai.Mind();
        board.Join(Swordsman, 1, 3, camp: 2).Hurt(10);
        board.Join(Spearman, 1, 2).Hurt(1);
        var taunter = board.Join(Swordsman, 7, 2);
        // Shows that the heal was usable before the taunt, so that the empty list afterwards is
        // the taunt's doing.
        Assert.Single(mind.Usable());
        ai.battleHeroData.JoinState(AiBattles.Taunt, BattleStateType.Round, 2, taunter, null, false);

        var decision = mind.Decide();
        Assert.Empty(mind.Usable());
        Assert.False(decision.IsAttack);
        // The spearman blocks the straight way. Three steps round him, such as (0, 1), (1, 1), (2,
        // 1), bring the distance only from 7 down to 6.
        Assert.Equal(6, BattleMapAStar.GetManhattanDistanceLogicTiles(decision.moveEndTile!, taunter.tile!));

        taunter.tile!.SetHeroOnTile(null);
        taunter.tile = board.At(0, 1);
        taunter.tile.SetHeroOnTile(taunter);
        // The spearman with 1 hp is in reach as well, and repeating the decision would show up a
        // random draw between the two.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(taunter, mind.Decide().target));
    }
}
