/*
 * Checks the skills that move heroes: jumping past a target, pushing it away and pulling it along.
 * Each test builds an open 7 by 5 board, casts with zero damage so that the displacement stands
 * alone, and compares tiles. Positions carry over from one cast to the next within a test, so
 * reordering casts changes the expected tiles. The tests also call the push and pull calculations
 * directly, to see what they answer when a move is possible and when it is blocked.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Skills;

public sealed class DisplacementTests
{
    private const string Jump = "20001", Push = "20002", Pull = "20003", PushAndJump = "20004";

    /// <summary>
    /// The numbers after each word are the distance, the value answered when the move can happen
    /// and the value answered when it cannot. With "2,2,0.5" a free push of two tiles answers 2 and
    /// a blocked one 0.5.
    /// </summary>
    private static readonly string Skills = Rows(
        (20001, """ "isInitiative": 1, "type": 1, "target": "2", "effect": "passEnemy:1,2,0.5" """),
        (20002, """ "isInitiative": 1, "type": 1, "target": "2", "effect": "repelEnemyBack:2,2,0.5" """),
        (20003, """ "isInitiative": 1, "type": 1, "target": "2", "effect": "dragEnemyBack:1,2,0.5" """),
        (20004, """ "isInitiative": 1, "type": 1, "target": "2", "effect": "repelEnemyBack:1,2,0.5;passEnemy:1,2,0.5" """));

    [Fact]
    public void A_push_moves_the_target_along_the_row_onto_a_free_tile_and_a_hero_in_the_way_stops_it()
    {
        using var game = Start(out var board);
        var caster = board.Stand(Swordsman, 1, 2);
        var foe = board.Stand(Swordsman, 2, 2, camp: 2);
        var push = caster.Skill(Push);
        Assert.Equal(2, push.RepelEnemyBackData(foe, 2, 2, 0.5f));

        Cast(game, push, foe);
        Assert.Equal((4, 2), (foe.tile!.X, foe.tile.Y));
        Assert.Equal(foe, board.At(4, 2).GetHeroOnTile());
        Assert.Null(board.At(2, 2).GetHeroOnTile());

        // The foe now stands on (4, 2), so a second push of two would end on (6, 2). That tile is
        // still on the board, and the spearman on it is what blocks the move.
        board.Stand(Spearman, 6, 2, camp: 2);
        board.At(3, 2).SetHeroOnTile(null);
        Assert.Equal(0.5f, caster.Skill(Push).RepelEnemyBackData(foe, 2, 2, 0.5f));
        Assert.Null(push.RepelEnemyBack(foe, 2));
    }

    [Fact]
    public void A_jump_lands_the_caster_beyond_the_target_and_a_pull_draws_the_target_after_the_stepping_back_caster()
    {
        using var game = Start(out var board);
        var caster = board.Stand(Swordsman, 2, 2);
        var foe = board.Stand(Swordsman, 2, 3, camp: 2);

        Cast(game, caster.Skill(Jump), foe);
        Assert.Equal((2, 4), (caster.tile!.X, caster.tile.Y));

        var far = board.Stand(Spearman, 5, 4, camp: 2);
        Cast(game, caster.Skill(Pull), far);
        // Both move one tile the same way: the caster from (2, 4) to (1, 4), the target from (5,
        // 4) to (4, 4).
        Assert.Equal(((1, 4), (4, 4)), ((caster.tile.X, caster.tile.Y), (far.tile!.X, far.tile.Y)));

        // On a slant a move leaps by the whole offset: over a foe two across and one down, as far again. Pulling a foe
        // two back and two up would take the caster off the board, so nobody moves.
        var slanted = board.Stand(Spearman, 3, 3, camp: 2);
        Cast(game, caster.Skill(Jump), slanted);
        Assert.Equal((5, 2), (caster.tile.X, caster.tile.Y));
        // The caster is on (5, 2) and the foe on (3, 4), so stepping back by that offset would
        // lead to (7, 0), past the last column, 6.
        Assert.Equal(0.5f, caster.Skill(Pull).DragEnemyBackData(board.Stand(Spearman, 3, 4, camp: 2), 1, 2, 0.5f));
    }

    [Fact]
    public void Across_an_area_the_caster_jumps_or_pulls_once_and_no_two_heroes_are_moved_onto_one_tile()
    {
        using var game = Start(out var board);
        var caster = board.Stand(Swordsman, 2, 2);
        var east = board.Stand(Swordsman, 3, 2, camp: 2);
        var north = board.Stand(Swordsman, 2, 3, camp: 2);

        Cast(game, caster.Skill(Jump), east, north);
        // Jumping over east ends on (4, 2); a second jump, over north, would have carried the
        // caster elsewhere.
        Assert.Equal((4, 2), (caster.tile!.X, caster.tile.Y));
        Assert.Equal((2, 3), (north.tile!.X, north.tile.Y));

        var south = board.Stand(Spearman, 4, 4, camp: 2);
        Cast(game, caster.Skill(Pull), south, north);
        Assert.Equal(((4, 1), (4, 3)), ((caster.tile.X, caster.tile.Y), (south.tile!.X, south.tile.Y)));
        Assert.Equal((2, 3), (north.tile.X, north.tile.Y));

        // The push claims the tile beyond, so the jump onto it does not happen.
        Cast(game, caster.Skill(PushAndJump), south);
        Assert.Equal(((4, 1), (4, 4)), ((caster.tile.X, caster.tile.Y), (south.tile.X, south.tile.Y)));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame Start(out BattleBoardController board)
    {
        var game = Boards.Start(Boards.Open(7, 5), more: [("BattleSkill", Skills)]);
        board = Boards.Build();
        return game;
    }

    /// <summary>
    /// Hits each target for 0 hp, gives the movement time to finish and fails if the skill never
    /// calls back, so a stalled cast is not mistaken for a blocked move.
    /// </summary>
    private static void Cast(TestGame game, BattleSkill skill, params BattleHeroController[] targets)
    {
        var done = false;
        skill.FireSkillSelectOne([.. targets.Select(target => new FireHurtData(target, 0, AttackResult.mingzhong))], () => done = true);
        game.Wait(3);
        Assert.True(done);
    }
}
