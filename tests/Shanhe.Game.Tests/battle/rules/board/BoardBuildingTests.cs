/*
 * Checks how a board is built from a drawn map: which cells become tiles, how they are linked, and
 * what the overlay layer adds to them. Boards.Start loads the drawing and Boards.Build makes the
 * board from it, logging an error for what it cannot place. The last two tests use plain open
 * ground for the camera's bounds and for placing heroes.
 */
using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Tests.Battle.Rules.Board;

public sealed class BoardBuildingTests
{
    // The ground layer's first column is empty, and there are holes at (1, 0) and (3, 1). The tower's tile lists its
    // own cell and three more, one of them off the board.
    private const string Field = """
        cell 1 0.5
        tile . Caoyuan
        tile T Sm
        tile J Jt(1,0)(0,-1)(0,5)
        tile Z Zhaoze
        tile Q Qiaoliang
        layer Jichu 2 1
        | ....
        | .. .
        |  ...
        layer Zhangai 2 1
        |  J Z
        |
        |T   Q
        """;

    [Fact]
    public void Board_coordinates_count_from_the_ground_layer_as_drawn_and_holes_have_no_tile_nor_neighbours()
    {
        using var game = Boards.Start(Field);
        BattleBoardController board = null!;
        // Building logs an error for the misplaced tree, so it runs inside CatchErrors and the
        // board is handed out through the variable.
        var errors = game.CatchErrors(() => board = Boards.Build());

        // The empty first column still counts towards the width of 5.
        Assert.Equal((5, 3), board.tileSize);
        Assert.Null(board.GetLogicTileByConf(0, 2));
        Assert.Null(board.GetLogicTileByConf(1, 0));
        Assert.Null(board.GetLogicTileByConf(5, 0));
        // The layers start at cell (2, 1), so board (2, 0) is cell (4, 1) of the layer.
        Assert.Equal(new Cell(4, 1), board.At(2, 0).LocalPos);
        Assert.Same(board.At(2, 1), board.At(2, 0).north);
        Assert.Null(board.At(1, 1).south);
        Assert.Null(board.At(4, 1).west);
        Assert.Same(board.At(3, 0), board.GetTileByPos(board.GetTileWorldPos(board.At(3, 0)).XY()));
        // This is a cell of the layer and not a board coordinate: less the start of (2, 1) it is
        // the hole at board (1, 0).
        Assert.Null(board.GetTileByPos(board.baseLayer!.CellCenter(new Cell(3, 1))));
        // The tree stands over a hole of the ground, and is left out.
        Assert.Contains("TileLayer:Zhangai，坐标 ：(2, 1, 0)", Assert.Single(errors));
    }

    [Fact]
    public void Overlay_tiles_give_terrain_and_obstacles_to_their_cell_and_to_the_cells_their_name_adds()
    {
        using var game = Boards.Start(Field);
        BattleBoardController board = null!;
        game.CatchErrors(() => board = Boards.Build());

        // The tower is drawn at (2, 2); its name adds (1, 0) and (0, -1), giving (3, 2) and (2,
        // 1), while (0, 5) would be (2, 7) and is passed over.
        Assert.All(new[] { board.At(2, 2), board.At(3, 2), board.At(2, 1) }, tower =>
        {
            Assert.Equal(BattleBarrierType.Jianta, tower.battleBarrier);
            Assert.Equal(LogicTile.Unreached, tower.GetMoveCost(null));
        });
        Assert.Equal((BattleTerrain.Zhaoze, BattleBarrierType.ZhaoZe, 1),
            (board.At(4, 2).terrain, board.At(4, 2).battleBarrier, board.At(4, 2).GetMoveCost(null)));
        Assert.Equal((BattleTerrain.Qiaoliang, 1), (board.At(4, 0).terrain, board.At(4, 0).GetMoveCost(null)));
        // Each tower watches the tiles next to it: (2, 0) only the one north of it, (1, 2) only the one east.
        Assert.Single(board.At(2, 0).barrierDetermine);
        Assert.Single(board.At(1, 2).barrierDetermine);
        // Its own tower counts along with those on (3, 2) and (2, 1).
        Assert.Equal(3, board.At(2, 2).barrierDetermine.Count);
    }

    [Fact]
    public void The_camera_may_look_within_its_rectangle_edges_included()
    {
        using var game = Boards.Start(Boards.Open(3, 3));
        var board = Boards.Build();

        // The first point has a z of 5 and is still in view, so depth does not count; the second
        // lies on the edge, and the third is just 0.01 above it.
        Assert.Equal((true, true, false), (board.IsInView(new(0, 0, 5)), board.IsInView(new(-4, 2, 0)),
            board.IsInView(new(0, 2.01f, 0))));
    }

    [Fact]
    public void A_hero_is_placed_on_his_tile_at_its_centre_and_nobody_is_placed_off_the_board()
    {
        using var game = Boards.Start(Boards.Open(3, 3));
        var board = Boards.Build();

        var unit = board.InitHero(2, 1, 0, new Hero(BattleTables.Swordsman), 1, 1)!;
        // Columns run from 0 to 2 here, so x = 3 is the first one off the board; the call returns
        // null and logs an error instead of throwing.
        var errors = game.CatchErrors(() => Assert.Null(board.InitHero(3, 1, 0, new Hero(BattleTables.Swordsman), 1, 1)));

        Assert.Equal((board.At(2, 1), unit), (unit.tile, board.At(2, 1).heroOnTile));
        Assert.Equal(board.baseLayer!.CellToWorld(new Cell(2, 1)), unit.Owner.Position);
        Assert.Contains("no tile (3, 1)", Assert.Single(errors));
    }
}
