/*
 * Checks TileLayer's conversion between points and diamond-shaped cells, and the reading of tiles
 * from a grid text. Board opens a scene in which two layers read the same text, and each gets the
 * block that bears its object's name. Rows are written from the top down, but cells count upwards,
 * so the last row of a block lies at the y given in its heading.
 */
using Shanhe.Engine.Tiles;

namespace Shanhe.Engine.Tests.Tiles;

public class TileLayerTests
{
    // A blank first column and an empty top row: the block as written is 4 x 3, its tiles fill only 3 x 2.
    private const string Grid = """
        # two kinds of ground and a tree
        cell 1.28 0.64
        tile . Caoyuan
        tile ~ Dahe
        tile T Sm(1,0)
        layer Jichu 5 -2
        |
        | .~.
        | ..~
        layer Zhangai 5 -2
        |  T
        """;

    /// <summary>
    /// A step in x moves the centre by (0.64, 0.32) and a step in y by (-0.64, 0.32), starting from
    /// (0, 0.32). Cell (3, 2) is therefore at (0.64, 1.92).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0.32f)]
    [InlineData(1, 0, 0.64f, 0.64f)]
    [InlineData(0, 1, -0.64f, 0.64f)]
    [InlineData(3, 2, 0.64f, 1.92f)]
    [InlineData(-2, 1, -1.92f, 0)]
    public void A_cell_centre_and_the_cell_of_a_point_are_each_others_inverse(int x, int y, float centreX, float centreY)
    {
        using var stage = Board(out var layer);
        var centre = layer.CellCenter(new(x, y));

        Assert.Equal(new Vector2(centreX, centreY), centre, new Near());
        Assert.Equal(new Cell(x, y), layer.CellAt(centre));

        // Just inside each corner of the diamond is still the cell; just past the top corner is the cell above both.
        foreach (var corner in new Vector2[] { new(0.63f, 0), new(-0.63f, 0), new(0, 0.31f), new(0, -0.31f) })
            Assert.Equal(new Cell(x, y), layer.CellAt(centre + corner));
        // The diamond reaches 0.32 above its centre, so 0.33 is just outside.
        Assert.Equal(new Cell(x + 1, y + 1), layer.CellAt(centre + new Vector2(0, 0.33f)));
    }

    [Fact]
    public void A_point_on_an_edge_belongs_to_the_cell_that_rounding_down_gives()
    {
        // The layer under test is a separate one, but it needs a running stage.
        using var stage = Board(out _);
        var layer = new SceneObject("Plain").Add<TileLayer>();
        // Sizes of 2 and 1 make the points below exact in binary, so they lie on the edge and not
        // beside it.
        layer.CellSize = new(2, 1);

        // Halfway along the edge between (0, 0) and (1, 0), and the corner that (0, 0), (1, 0), (0, 1), (1, 1) share.
        Assert.Equal(new Cell(1, 0), layer.CellAt(new(0.5f, 0.75f)));
        Assert.Equal(new Cell(1, 1), layer.CellAt(new(0, 1)));
    }

    [Fact]
    public void World_points_go_through_the_layers_object_both_ways()
    {
        using var stage = Board(out var layer);
        layer.Owner.LocalPosition = new(10, -3, 0);

        var world = layer.CellToWorld(new(6, -1));
        // In the layer the centre is (4.48, 1.92), and the object's position adds (10, -3).
        Assert.Equal(new Vector3(14.48f, -1.08f, 0), world, new Near());
        // The offset stays within the diamond, and its depth of 4 has no effect on the cell.
        Assert.Equal(new Cell(6, -1), layer.WorldToCell(world + new Vector3(0.2f, 0.05f, 4)));
    }

    [Fact]
    public void A_grid_file_keeps_the_bounds_as_written_until_they_are_compressed()
    {
        using var stage = Board(out var layer);

        Assert.Equal(new CellBounds(5, -2, 4, 3), layer.Bounds);
        // Listed from the lowest row up and from left to right, without the empty cells.
        Assert.Equal(["Caoyuan", "Caoyuan", "Dahe", "Caoyuan", "Dahe", "Caoyuan"],
            layer.Tiles.Select(tile => tile.Tile.Name));
        Assert.Null(layer.GetTile(new(5, -2)));
        Assert.Equal("Dahe", layer.GetTile(new(8, -2))?.Name);

        var block = layer.GetTilesBlock(layer.Bounds);
        Assert.Equal(12, block.Length);
        // The block includes empty cells as null, four to a row, so index 3 is the end of the
        // lowest row, cell (8, -2).
        Assert.Equal("Dahe", block[3]?.Name);

        layer.CompressBounds();
        // The blank column at x = 5 and the empty row at y = 0 drop out, leaving x from 6 to 8 and
        // y from -2 to -1.
        Assert.Equal(new CellBounds(6, -2, 3, 2), layer.Bounds);

        var obstacles = stage["Zhangai"].Need<TileLayer>();
        Assert.Equal(new CellBounds(5, -2, 3, 1), obstacles.Bounds);
        Assert.Equal((new Cell(7, -2), "Sm(1,0)"), obstacles.Tiles.Select(tile => (tile.Cell, tile.Tile.Name)).Single());
    }

    [Fact]
    public void Faults_in_a_grid_file_are_named_with_their_line_and_the_rest_is_read()
    {
        using var stage = Board(out _);
        var errors = stage.CatchErrors(() =>
        {
            var grid = TileGridText.Parse("tile . Pingyuan\ntile . Dahe\ncells 2\nlayer A\n|.x.\n", "bad.txt");
            Assert.Equal(2, grid.Layers["A"].Tiles.Count);
        });

        Assert.Equal(3, errors.Count);
        Assert.Contains("bad.txt:2", errors[0]);
        Assert.Contains("bad.txt:3", errors[1]);
        Assert.Contains("bad.txt:5", errors[2]);
    }

    private static TestStage Board(out TileLayer layer)
    {
        // The source "./Field" is found beside the scene, as resources/Scenes/Field.txt.
        var stage = TestStage.WithScene(
            """
            <Object name="Field">
              <Object name="Jichu" component="TileLayer" source="./Field"/>
              <Object name="Zhangai" component="TileLayer" source="./Field"/>
            </Object>
            """,
            new MemorySource { ["resources/Scenes/Field.txt"] = Grid });
        layer = stage["Jichu"].Need<TileLayer>();
        return stage;
    }

    private sealed class Near : IEqualityComparer<Vector2>, IEqualityComparer<Vector3>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector2 value) => 0;

        public int GetHashCode(Vector3 value) => 0;
    }
}
