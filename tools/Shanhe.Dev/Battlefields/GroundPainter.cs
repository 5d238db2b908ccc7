using System.Globalization;
using System.Text;
using Shanhe.Engine.Tiles;

namespace Shanhe.Dev.Battlefields;

/// <summary>
/// Paints a battlefield's ground as one picture from its grid, so that it shows no cell: each kind of ground is one
/// shape over all its cells, its runs joined by bands and its edges frayed by a brush, with patches and things strewn
/// at random but the same on every run. Past the board the ground goes on as at its edge, and so does a road or a
/// river that runs off it.
/// </summary>
public sealed partial class GroundPainter
{
    public const float PixelsPerUnit = 100;

    /// <summary>The picture's margin past the board's corners, in units.</summary>
    private const float Border = 1.6f;

    private const string Bank = "#cfc49a", WetBank = "#b7b48a", RoadEdge = "#b8a070", RoadSurface = "#d6c394";
    private const string Ink = "#2a211c", Bridge = "Qiaoliang";

    private static readonly string[] WaterKinds = ["Dahe", Bridge, "Qiantan"];

    private readonly Dictionary<Cell, string> terrains = [];
    private readonly HashSet<Cell> roads = [];
    private readonly List<(Cell Cell, string Name)> obstacles = [];
    private readonly CellBounds board;
    private readonly Vector2 size;
    private readonly Random random;
    private readonly StringBuilder svg = new();

    public GroundPainter(TileGrid grid, string name)
    {
        var ground = grid.Ordered[0];
        (board, size) = (ground.Bounds, grid.CellSize);
        foreach (var (cell, tile) in ground.Tiles) terrains[cell] = tile.Name;
        if (grid.Layers.GetValueOrDefault("Lu") is { } lu) roads.UnionWith(lu.Tiles.Select(tile => tile.Cell));
        foreach (var layer in grid.Ordered.Skip(1))
            obstacles.AddRange(layer.Tiles.Select(tile => (tile.Cell, tile.Tile.Name)));
        random = new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

        var (lowX, highX) = (board.X - (board.Y + board.Rows - 1) - 1, board.X + board.Columns - 1 - board.Y + 1);
        var (lowY, highY) = (board.X + board.Y, board.X + board.Columns + board.Y + board.Rows);
        Picture = new Rect(lowX * size.X / 2 - Border, lowY * size.Y / 2 - Border,
            (highX - lowX) * size.X / 2 + 2 * Border, (highY - lowY) * size.Y / 2 + 2 * Border);
    }

    /// <summary>What the picture covers, in the board's units.</summary>
    public Rect Picture { get; }

    public string Paint()
    {
        var (width, height) = (F(Px(Picture.Width)), F(Px(Picture.Height)));
        svg.Append($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">""").Append('\n');
        svg.Append(Defs).Append('\n');
        Put("rect", "width", width, "height", height, "fill", GroundStyle.Grass);
        PaintLand();
        PaintWater();
        PaintRoads();
        PaintBridges();
        PaintDetails();
        PaintFlatObstacles();
        Put("rect", "width", width, "height", height, "filter", "url(#grain)");
        svg.Append("</svg>\n");
        return svg.ToString();
    }

    /// <summary>Every cell that the picture shows some of, on the board and past it.</summary>
    private IEnumerable<Cell> Painted()
    {
        var beyond = Math.Max(board.Columns, board.Rows);
        var (width, height) = (Px(Picture.Width + 2 * size.X), Px(Picture.Height + 2 * size.Y));
        var seen = new Rect(-Px(size.X), -Px(size.Y), width, height);
        for (var y = board.Y - beyond; y < board.Y + board.Rows + beyond; y++)
        {
            for (var x = board.X - beyond; x < board.X + board.Columns + beyond; x++)
            {
                var cell = new Cell(x, y);
                if (seen.Contains(At(cell))) yield return cell;
            }
        }
    }

    /// <summary>The ground of a cell; past the board, that of the nearest cell on its edge.</summary>
    private string TerrainAt(Cell cell) => terrains.GetValueOrDefault(Clamp(cell)) ?? "Caoyuan";

    private bool IsWater(Cell cell) => WaterKinds.Contains(TerrainAt(cell));

    /// <summary>Past the board a road goes on only where it runs off the edge, not where it runs along it.</summary>
    private bool IsRoad(Cell cell)
    {
        if (board.Contains(cell)) return roads.Contains(cell);
        var edge = Clamp(cell);
        var inward = new Cell(Math.Sign(edge.X - cell.X), Math.Sign(edge.Y - cell.Y));
        return inward.X * inward.Y == 0 && roads.Contains(edge) && roads.Contains(edge + inward);
    }

    private Cell Clamp(Cell cell) => new(
        Math.Clamp(cell.X, board.X, board.X + board.Columns - 1),
        Math.Clamp(cell.Y, board.Y, board.Y + board.Rows - 1));

    /// <summary>The centre of a cell in the picture's pixels, y down.</summary>
    private Vector2 At(Cell cell) =>
        At(new Vector2((cell.X - cell.Y) * size.X / 2, (cell.X + cell.Y + 1) * size.Y / 2));

    private Vector2 At(Vector2 world) => new(Px(world.X - Picture.X), Px(Picture.Top - world.Y));

    /// <summary>Half a cell along its x and its y, in pixels.</summary>
    private Vector2 AlongX => new(Px(size.X / 4), -Px(size.Y / 4));

    private Vector2 AlongY => new(-Px(size.X / 4), -Px(size.Y / 4));

    private static float Px(float units) => MathF.Round(units * PixelsPerUnit, 1);

    private float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);

    /// <summary>A point of a cell at random, kept inside its diamond by the share given.</summary>
    private Vector2 Within(Cell cell, float share = 0.7f) =>
        At(cell) + 2 * share * (AlongX * Between(-0.5f, 0.5f) + AlongY * Between(-0.5f, 0.5f));

    private static string F(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    private static string P(Vector2 point) => $"{F(point.X)} {F(point.Y)}";
}
