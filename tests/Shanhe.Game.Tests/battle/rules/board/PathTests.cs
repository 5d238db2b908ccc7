/*
 * Pins down the routes that BattleMapAStar.FindingPath returns: their order, their detours and the
 * cases where there is none. A route lists its start and its goal, and an empty list means that no
 * way was found. The search can be held to a given list of tiles, or to the range that
 * FindMoveTiles last worked out, so that call has to come first where the range matters.
 */
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Board;

public sealed class PathTests
{
    // A wall of trees with one gap at the top.
    private const string Wall = """
        cell 1 0.5
        tile . Caoyuan
        tile T Sm
        layer Jichu
        |....
        |....
        |....
        layer Zhangai
        |
        | T
        | T
        """;

    [Fact]
    public void The_path_keeps_going_the_way_it_last_went_so_it_wanders_even_on_open_ground()
    {
        using var game = Boards.Start(Boards.Open(4, 4));
        var board = Boards.Build();

        var path = BattleMapAStar.FindingPath(board.At(2, 2), board.At(0, 1), null, null, true);

        // Five steps where three would do: it runs down to the bottom row, along it to the left
        // edge, then up one.
        Assert.Equal([(2, 2), (2, 1), (2, 0), (1, 0), (0, 0), (0, 1)], path.Coordinates());
        Assert.Equal([(3, 3)], BattleMapAStar.FindingPath(board.At(3, 3), board.At(3, 3), null, null, true).Coordinates());
    }

    [Fact]
    public void A_path_goes_round_obstacles_over_tiles_next_to_each_other_and_may_end_on_a_hero()
    {
        using var game = Boards.Start(Wall);
        var board = Boards.Build();
        board.Stand(Swordsman, 2, 0, camp: 2);

        var path = BattleMapAStar.FindingPath(board.At(0, 0), board.At(2, 0), null, null, true);

        Assert.Equal((0, 0), (path[0].X, path[0].Y));
        Assert.Equal((2, 0), (path[^1].X, path[^1].Y));
        Assert.Contains((1, 2), path.Coordinates());
        Assert.All(path, tile => Assert.True(tile.IsCanEnter()));
        // Pairs each tile with the next; a distance of 1 rules out both jumps and diagonal steps.
        Assert.All(path.Zip(path.Skip(1)), step => Assert.Equal(1, BattleMapAStar.GetManhattanDistanceLogicTiles(step.First, step.Second)));
    }

    [Fact]
    public void No_path_leads_outside_the_allowed_tiles_nor_past_the_latest_move_range()
    {
        using var game = Boards.Start(Wall);
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 0, 0);
        var (start, goal) = (board.At(0, 0), board.At(2, 0));
        // Leaves out the top row and with it the gap at (1, 2), so the trees close off the right
        // side.
        List<LogicTile> lowerRows = [.. board.AllTiles().Where(tile => tile.Y < 2)];

        Assert.Empty(BattleMapAStar.FindingPath(start, goal, lowerRows, sword, true));

        board.moveController.FindMoveTiles(sword); // Three steps reach the gap but not beyond the wall.
        // The goal lies six steps away by the gap, twice what the swordsman can walk.
        Assert.Empty(BattleMapAStar.FindingPath(start, goal, null, sword, false));
        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 2)],
            BattleMapAStar.FindingPath(start, board.At(1, 2), null, sword, false).Coordinates());
    }
}
