/*
 * Checks the move, attack and skill ranges that the board's move controller works out for a hero.
 * Boards are drawn with the top row first, but rows count from the bottom, so the trees of Wood
 * stand on (1, 0) and (1, 1) and the way round them leads over (1, 2). ChangeHero fills the attack
 * range and marks on enemy tiles where they can be struck from; ShowSkillRange and
 * FindSkillRangeTiles fill the skill lists. These results stay on the controller, so a test reads
 * them after the call that fills them.
 */
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Board;

public sealed class RangeTests
{
    // Two trees block the second column's lower tiles; a marsh, a bridge and a mire lie on the top row.
    private const string Wood = """
        cell 1 0.5
        tile . Caoyuan
        tile T Sm
        tile Z Zhaoze
        tile ~ Zhaoze
        tile = Qiaoliang
        layer Jichu
        |.~=..
        |.....
        |.....
        layer Zhangai
        |    Z
        | T
        | T
        """;

    [Fact]
    public void Every_ground_and_an_enterable_obstacle_cost_one_step_and_trees_cannot_be_entered()
    {
        using var game = Boards.Start(Wood);
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 0, 0);

        // In this order the tiles are grass, marsh, bridge, mire and tree.
        Assert.Equal([1, 1, 1, 1, LogicTile.Unreached],
            new[] { (0, 1), (1, 2), (2, 2), (4, 2), (1, 1) }.Select(at => board.At(at.Item1, at.Item2).GetMoveCost(sword)));
    }

    [Fact]
    public void A_hero_walks_around_trees_passes_friends_and_is_stopped_by_enemies()
    {
        using var game = Boards.Start(Wood);
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 0, 0);
        var ranges = board.moveController;

        // Three steps go up the left column and one tile to the right; the trees close the shorter
        // ways.
        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 2)], ranges.FindMoveTiles(sword).Coordinates());

        var friend = board.Stand(Spearman, 0, 2);
        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 2)], ranges.FindMoveTiles(sword).Coordinates());

        // The friend has to leave the tile first, so that the enemy is the only one standing
        // there.
        friend.tile!.SetHeroOnTile(null);
        board.Stand(Spearman, 0, 2, camp: 2);
        // The enemy on (0, 2) holds the only way round the trees, so (1, 2) is lost along with his
        // own tile.
        Assert.Equal([(0, 0), (0, 1)], ranges.FindMoveTiles(sword).Coordinates());
    }

    [Fact]
    public void The_attack_range_covers_what_his_strike_reaches_from_where_he_can_stop_and_marks_where_to_strike_from()
    {
        using var game = Boards.Start(Wood);
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 0, 0);
        var foe = board.Stand(Swordsman, 2, 2, camp: 2);
        Grid.battleSceneManager!.currentHero = sword;

        board.moveController.ChangeHero(sword);

        // The first four tiles are where he can stop; (2, 2) is added because his reach of one
        // gets there from (1, 2), while the trees beside his path are left out.
        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 2), (2, 2)], board.moveController.attackRangeTiles.Coordinates());
        Assert.Equal([(1, 2)], foe.tile!.canAttackFromTiles.Coordinates());
        Assert.Same(board.At(1, 2), board.moveController.GetHeroAttackMoveToTile(foe));

        // With his move already chosen to end on the striking tile, the answer must stay the same.
        sword.endTile = board.At(1, 2);
        Assert.Same(board.At(1, 2), board.moveController.GetHeroAttackMoveToTile(foe));
    }

    [Fact]
    public void A_hero_who_cannot_move_strikes_only_around_himself()
    {
        using var game = Boards.Start(Boards.Open(3, 3));
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 1, 1);
        var foe = board.Stand(Swordsman, 1, 2, camp: 2);
        var friend = board.Stand(Swordsman, 0, 1);
        sword.battleHeroData.movePower = 0;

        board.moveController.ChangeHero(sword);

        // His own tile comes first, then the ones above, right, below and left. The friend's tile
        // is in the range too, but is not marked as one to strike.
        Assert.Equal([(1, 1), (1, 2), (2, 1), (1, 0), (0, 1)], board.moveController.attackRangeTiles.Coordinates());
        Assert.Equal([(1, 1)], foe.tile!.canAttackFromTiles.Coordinates());
        Assert.Empty(friend.tile!.canAttackFromTiles);
    }

    [Fact]
    public void A_skill_is_aimed_at_enemies_in_its_reach_and_at_an_empty_tile_only_within_it()
    {
        using var game = Boards.Start(Boards.Open(10, 10));
        var board = Boards.Build();
        var archer = board.Stand(Spearman, 5, 5);
        var near = board.Stand(Swordsman, 6, 6, camp: 2);
        var far = board.Stand(Swordsman, 9, 9, camp: 2);
        board.Stand(Swordsman, 4, 4);
        Grid.battleSceneManager!.currentHero = archer;
        var volley = archer.Skill(Boards.Volley);

        board.moveController.ShowSkillRange(archer, volley);

        // The skill reaches four steps: the near enemy is two away and the far one eight. The
        // friend on (4, 4) is also two away, but the skill is not for his side.
        Assert.Equal([near.tile!], board.moveController.skillEnemyRangeTiles);
        Assert.Empty(board.moveController.skillHeroRangeTiles);
        // (5, 8) is three steps from the archer and (5, 0) is five, one too many.
        Assert.True(board.moveController.CanAimAtEmptyTile(volley, board.At(5, 8)));
        Assert.False(board.moveController.CanAimAtEmptyTile(volley, board.At(5, 0)));
        Assert.False(board.moveController.CanAimAtEmptyTile(null, board.At(5, 8)));
        Assert.DoesNotContain(far.tile!, board.moveController.skillRangeTiles);

        // The aim is given here and not to the count below, so this call must come first. Around
        // (6, 6) the square of nine lies wholly on the board.
        board.moveController.GetSkillFireTiles(archer, volley, board.At(6, 6));
        Assert.Equal(9, board.moveController.GetSkillRangeTiles(volley).Count);
        Assert.Empty(board.moveController.skillTreatTiles);
    }

    [Fact]
    public void A_taunted_hero_may_aim_a_skill_only_at_the_taunter()
    {
        using var game = Boards.Start(Boards.Open(10, 10));
        var board = Boards.Build();
        var archer = board.Stand(Spearman, 5, 5);
        var taunter = board.Stand(Swordsman, 6, 6, camp: 2);
        board.Stand(Swordsman, 4, 4, camp: 2);
        Grid.battleSceneManager!.currentHero = archer;
        archer.battleHeroData.JoinState(Boards.Taunted, BattleStateType.Round, 2, taunter, null, false);

        // Both enemies are two steps away, so it is the state joined above, with the taunter as
        // its source, that leaves out the one on (4, 4).
        board.moveController.FindSkillRangeTiles(archer, archer.Skill(Boards.Volley), archer.tile);

        Assert.Equal([taunter.tile!], board.moveController.skillEnemyRangeTiles);
    }
}
