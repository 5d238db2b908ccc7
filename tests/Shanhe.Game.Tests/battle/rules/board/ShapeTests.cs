/*
 * Checks the shapes that GetTilesFromOneTile lays around a tile, and how a state changes the shape
 * a skill uses. The order of the tiles is checked as well as their number, so a change in how a
 * shape is listed shows up here. Tiles beyond the edge are dropped without a gap, and an unknown
 * shape gives an empty list.
 */
namespace Shanhe.Game.Tests.Battle.Rules.Board;

public sealed class ShapeTests
{
    /// <summary>Shapes on an open board of 10 x 10, clipped at its edges; a source of -1 is none.</summary>
    [Theory]
    [InlineData(ScopeType.move_2, 0, 0, -1, -1, "0,0 0,1 1,0 0,2 1,1 2,0")]
    [InlineData(ScopeType.scope_1, 0, 0, -1, -1, "0,0 1,0 0,1 1,1")]
    [InlineData(ScopeType.scope_3, 0, 0, -1, -1, "2,0 0,2 1,1 3,0 0,3 2,1 1,2")]
    [InlineData(ScopeType.rangen_3, 9, 9, -1, -1, "8,9 9,8 8,8")]
    [InlineData(ScopeType.scope_6, 5, 5, 4, 5, "5,5 6,5 7,5")]
    [InlineData(ScopeType.scope_6, 8, 5, 7, 5, "8,5 9,5")]
    [InlineData(ScopeType.scope_6, 5, 5, 6, 6, "5,5 4,4 3,3")]
    [InlineData(ScopeType.scope_6, 5, 5, 7, 6, "5,5 3,4 1,3")]
    [InlineData(ScopeType.scope_7, 5, 5, -1, -1, "5,5 5,5")]
    [InlineData((ScopeType)16, 5, 5, -1, -1, "")]
    public void A_shape_lists_the_tiles_of_its_cells_that_are_on_the_board_in_its_own_order(ScopeType scope, int x, int y,
        int sourceX, int sourceY, string tiles)
    {
        using var game = Boards.Start(Boards.Open(10, 10));
        var board = Boards.Build();
        var source = sourceX < 0 ? null : board.At(sourceX, sourceY);

        // Only scope_6 is given a source here: it repeats the step from source to aim, starting at
        // the aim. From (7, 6) to (5, 5) that step is (-2, -1), which gives (5, 5), (3, 4) and (1,
        // 3).
        var shape = board.moveController.GetTilesFromOneTile(source, board.At(x, y), scope);

        Assert.Equal(tiles, string.Join(' ', shape.Select(tile => $"{tile.X},{tile.Y}")));
    }

    [Theory]
    [InlineData(8, ScopeType.scope_5, 36)]
    [InlineData(9, ScopeType.scope_4, 8)]
    [InlineData(15, ScopeType.rangen_4, 16)]
    [InlineData(13, ScopeType.rangen_2, 12)]
    public void Tables_name_shapes_by_number_and_each_covers_its_rings(int number, ScopeType scope, int count)
    {
        using var game = Boards.Start(Boards.Open(10, 10));
        var board = Boards.Build();

        // Tables may hold the bare number, so renumbering the enum would quietly give their rows
        // another shape.
        Assert.Equal(scope, (ScopeType)number);
        // From (5, 5) there are at least four tiles to each edge, so shapes reaching that far are
        // counted whole.
        Assert.Equal(count, board.moveController.GetTilesFromOneTile(null, board.At(5, 5), scope).Count);
    }

    [Fact]
    public void A_wider_reach_moves_a_skills_shape_on_by_one_so_four_steps_become_the_square_and_leaves_the_normal_attack()
    {
        using var game = Boards.Start(Boards.Open(10, 10));
        var board = Boards.Build();
        var archer = board.Stand(BattleTables.Spearman, 5, 5);
        var volley = archer.Skill(Boards.Volley);

        archer.battleHeroData.JoinState(Boards.Widened, BattleStateType.Round, 2, null, null, false);
        board.moveController.ShowSkillRange(archer, volley);

        Assert.Equal(ScopeType.scope_1, archer.battleHeroData.GetDist(volley));
        // Unwidened, four steps from (5, 5) would cover 41 tiles, so the wider reach makes this
        // skill's area smaller.
        Assert.Equal(9, board.moveController.skillRangeTiles.Count);
        Assert.Equal(ScopeType.scope_2, archer.battleHeroData.attackType);
    }
}
