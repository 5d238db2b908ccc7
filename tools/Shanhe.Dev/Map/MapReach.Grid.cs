/*
 * Fills the grids that the reach queries read. The constructor first blocks the squares along the
 * map's edges, then those near each solid, and only then spreads from the start, since the spread
 * reads `blocked` and a square blocked later would stay marked as reached. The spread records in
 * `cameFrom` the steps that `Way` follows back.
 */
namespace Shanhe.Dev.Map;

// Laying out the squares: the blocked ones by the map's edges and its solids, then those a walker reaches from the start.
public sealed partial class MapReach
{
    private void BlockEdges()
    {
        for (var i = 0; i < columns; i++)
        {
            for (var j = 0; j < rows; j++)
            {
                var centre = Centre(i, j) - map.Min;
                // Distances are to the walker's centre: columns 0 and 1, centred 0.05 and 0.15
                // from the edge, lie within his radius of 0.25 and are blocked.
                var isByWall = centre.X < WalkerRadius || centre.Y < WalkerRadius
                    || map.Width - centre.X < WalkerRadius || map.Height - centre.Y < WalkerRadius;
                if (isByWall) blocked[i, j] = true;
            }
        }
    }

    /// <summary>
    /// An opening lifts only this solid's block: a square under a bridge stays blocked if an edge
    /// or another solid has blocked it.
    /// </summary>
    private void Block(MapShape solid, Func<Vector2, bool> isOpenAt)
    {
        var bounds = solid.Bounds;
        var (low, high) = (CellOf(bounds.Min - new Vector2(WalkerRadius)), CellOf(bounds.Max + new Vector2(WalkerRadius)));
        for (var i = Math.Max(low.I, 0); i <= Math.Min(high.I, columns - 1); i++)
        {
            for (var j = Math.Max(low.J, 0); j <= Math.Min(high.J, rows - 1); j++)
            {
                var centre = Centre(i, j);
                if (!blocked[i, j] && Touches(solid, centre) && !isOpenAt(centre)) blocked[i, j] = true;
            }
        }
    }

    /// <summary>
    /// The outline alone would miss a point deep inside a large shape.
    /// </summary>
    private static bool Touches(MapShape shape, Vector2 point) =>
        shape.Contains(point) || DistanceToOutline(shape, point) < WalkerRadius;

    private void Spread(Vector2 start)
    {
        if (OpenCellNear(CellOf(start)) is not { } first) return;

        Queue<(int I, int J)> waiting = new([first]);
        reached[first.I, first.J] = true;
        cameFrom[first.I, first.J] = -1;
        while (waiting.TryDequeue(out var cell))
        {
            foreach (var (di, dj) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                var (i, j) = (cell.I + di, cell.J + dj);
                if (i < 0 || j < 0 || i >= columns || j >= rows || blocked[i, j] || reached[i, j]) continue;
                reached[i, j] = true;
                // With 50 rows, square (3, 7) is kept as 157, and 157 / 50 and 157 % 50 give it
                // back. Unreached squares hold 0, which also means (0, 0), so read this only where
                // `reached` is set.
                cameFrom[i, j] = cell.I * rows + cell.J;
                waiting.Enqueue((i, j));
            }
        }
    }

    /// <summary>
    /// The square of the start or, when a walker stands there pressed against a wall, as one who has just come out of a
    /// city's gate does, the nearest open square within his own width.
    /// </summary>
    private (int I, int J)? OpenCellNear((int I, int J) cell)
    {
        // 2 * 0.25 / 0.1 gives 5 squares each way.
        var reach = (int)MathF.Ceiling(2 * WalkerRadius / Step);
        (int I, int J)? nearest = null;
        var best = int.MaxValue;
        for (var i = cell.I - reach; i <= cell.I + reach; i++)
        {
            for (var j = cell.J - reach; j <= cell.J + reach; j++)
            {
                var distance = (i - cell.I) * (i - cell.I) + (j - cell.J) * (j - cell.J);
                if (i < 0 || j < 0 || i >= columns || j >= rows || blocked[i, j] || distance >= best) continue;
                (nearest, best) = ((i, j), distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Rounds down, so a point 0.05 left of the map falls in column -1, which callers reject or
    /// clamp; a bare cast would give 0.
    /// </summary>
    private (int I, int J) CellOf(Vector2 point) =>
        ((int)MathF.Floor((point.X - map.X) / Step), (int)MathF.Floor((point.Y - map.Y) / Step));

    private Vector2 Centre(int i, int j) => map.Min + new Vector2(i + 0.5f, j + 0.5f) * Step;

    private static float DistanceToOutline(MapShape shape, Vector2 point)
    {
        var nearest = float.MaxValue;
        var outline = shape.Outline;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, along) = (outline[j], outline[i] - outline[j]);
            // A repeated corner has no length, and dividing by it would give NaN.
            var t = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(point, a + along * t));
        }

        return nearest;
    }
}
