namespace Shanhe.Dev.Map;

/// <summary>
/// Which cities, points and sites of the authored map a walker can reach on foot from a start: solids block him, a
/// river only where a bridge under him opens it, and the walls along the map's edges keep him in. The ground is tried
/// in small squares, each walkable when a walker standing in its middle would touch no solid.
/// </summary>
public sealed partial class MapReach
{
    /// <summary>The walker's circle on the ground.</summary>
    public const float WalkerRadius = 0.25f;

    /// <summary>A city is reached where the walker touches its walls.</summary>
    public const float CityReach = 1.2f;

    /// <summary>A point or a site is reached where the walker comes this near it.</summary>
    public const float SiteReach = 0.3f;

    private const float Step = 0.1f;

    private readonly Rect map;
    private readonly int columns, rows;
    private readonly bool[,] blocked, reached;

    /// <summary>For each reached square, the square it was reached from, as column x rows + row; -1 at the start.</summary>
    private readonly int[,] cameFrom;
    private readonly List<MapShape> solids;

    /// <param name="walls">Solids that stand on the map besides its ground's, such as the cities' walls.</param>
    public MapReach(MapGeography geography, Vector2 start, IEnumerable<MapShape>? walls = null)
    {
        map = geography.Map;
        (columns, rows) = ((int)(map.Width / Step), (int)(map.Height / Step));
        (blocked, reached, cameFrom) = (new bool[columns, rows], new bool[columns, rows], new int[columns, rows]);
        BlockEdges();
        var bridges = geography.Of(MapShape.Bridge).ToList();
        solids = [.. geography.shapes.Where(shape => shape.IsSolid)];
        foreach (var solid in solids.Concat(walls ?? []))
        {
            Block(solid, point => solid.Kind == MapShape.River && bridges.Exists(bridge => Touches(bridge, point)));
        }

        Spread(start);
    }

    /// <summary>Whether a walker can come within so far of a point.</summary>
    public bool Reaches(Vector2 point, float within)
    {
        var (low, high) = (CellOf(point - new Vector2(within)), CellOf(point + new Vector2(within)));
        for (var i = Math.Max(low.I, 0); i <= Math.Min(high.I, columns - 1); i++)
        {
            for (var j = Math.Max(low.J, 0); j <= Math.Min(high.J, rows - 1); j++)
            {
                if (reached[i, j] && Vector2.Distance(Centre(i, j), point) <= within) return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A way on foot from the start to within so far of a point, as the corners where it turns, the start left out;
    /// null when it cannot be reached. Each leg runs straight over open ground.
    /// </summary>
    public List<Vector2>? Way(Vector2 point, float within)
    {
        if (Nearest(point, within) is not { } end) return null;
        List<(int I, int J)> cells = [];
        for (var cell = end; ; cell = (cameFrom[cell.I, cell.J] / rows, cameFrom[cell.I, cell.J] % rows))
        {
            cells.Add(cell);
            if (cameFrom[cell.I, cell.J] < 0) break;
        }

        cells.Reverse();
        List<Vector2> corners = [];
        for (var (from, k) = (0, 1); k < cells.Count; k++)
        {
            if (k < cells.Count - 1 && IsOpen(Centre(cells[from]), Centre(cells[k + 1]))) continue;
            corners.Add(Centre(cells[k]));
            from = k;
        }

        return corners;
    }

    /// <summary>The solids on the roots of the cities' templates, where the cities stand.</summary>
    public static IEnumerable<MapShape> CityWalls(MapGeography map)
    {
        var pack = Stage.Assets.OpenPack(Packs.Explore);
        foreach (var (id, at) in map.cities)
        {
            var walls = pack?.Load<Template>(id)?.Root.Components.OfType<PolygonCollider>().Where(wall => !wall.IsSensor) ?? [];
            foreach (var wall in walls) yield return new MapShape("city", [.. wall.Points.Select(point => at + wall.Offset + point)]);
        }
    }

    /// <summary>The reached square nearest a point, within so far of it.</summary>
    private (int I, int J)? Nearest(Vector2 point, float within)
    {
        var (low, high) = (CellOf(point - new Vector2(within)), CellOf(point + new Vector2(within)));
        (int I, int J)? best = null;
        var nearest = within;
        for (var i = Math.Max(low.I, 0); i <= Math.Min(high.I, columns - 1); i++)
        {
            for (var j = Math.Max(low.J, 0); j <= Math.Min(high.J, rows - 1); j++)
            {
                var distance = Vector2.Distance(Centre(i, j), point);
                if (reached[i, j] && distance <= nearest) (best, nearest) = ((i, j), distance);
            }
        }

        return best;
    }

    /// <summary>Whether a straight walk between two points crosses only open squares.</summary>
    private bool IsOpen(Vector2 from, Vector2 to)
    {
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / (Step / 2));
        for (var k = 0; k <= steps; k++)
        {
            var (i, j) = CellOf(Vector2.Lerp(from, to, steps == 0 ? 0 : k / (float)steps));
            if (i < 0 || j < 0 || i >= columns || j >= rows || !reached[i, j]) return false;
        }

        return true;
    }

    private Vector2 Centre((int I, int J) cell) => Centre(cell.I, cell.J);

    /// <summary>The names of the layout's cities, points and sites that cannot be reached, in the layout's order.</summary>
    public List<string> Unreached(MapSaveFileData layout, Vector2 corner)
    {
        List<string> missed = [];
        for (var i = 0; i < layout.itemsData.Count; i += 3)
        {
            var name = layout.itemsData[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
            var kind = ExploreMapController.GetBuildType(name);
            var at = new Vector2(layout.itemsData[i + 1], layout.itemsData[i + 2]) / MapSaveFileData.PositionScale - corner;
            var within = kind switch
            {
                BuildType.City => CityReach,
                BuildType.YiJi or BuildType.Landmark => SiteReach,
                _ => -1,
            };
            var isInSolid = kind is BuildType.City && solids.Exists(solid => solid.Contains(at));
            if (within > 0 && (isInSolid || !Reaches(at, within))) missed.Add(name);
        }

        foreach (var (name, written) in layout.points)
        {
            if (!Reaches(new Vector2(written[0], written[1]) / MapSaveFileData.PositionScale - corner, SiteReach)) missed.Add(name);
        }

        return missed;
    }

    /// <summary>Places a walker can reach that no area covers, tried every few squares.</summary>
    public List<Vector2> Uncovered(IEnumerable<Vector2[]> areas, int every = 3)
    {
        var shapes = areas.Select(area => new MapShape("area", area)).Select(shape => (Shape: shape, shape.Bounds)).ToList();
        List<Vector2> missed = [];
        for (var i = 0; i < columns; i += every)
        {
            for (var j = 0; j < rows; j += every)
            {
                var centre = Centre(i, j);
                if (reached[i, j] && !shapes.Exists(area => area.Bounds.Contains(centre) && area.Shape.Contains(centre))) missed.Add(centre);
            }
        }

        return missed;
    }
}
