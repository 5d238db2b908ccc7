namespace Shanhe.Game.World.Tools;

/// <summary>The painter's hand: noise fixed by place, so that a stroke is the same in every picture that shows it.</summary>
public static class MapBrush
{
    /// <summary>A number from -1 to 1 that varies smoothly over the ground, about once a unit at scale 1.</summary>
    public static float Noise(Vector2 at, float scale = 1, int seed = 0)
    {
        var p = at * scale;
        var (x0, y0) = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
        var (fx, fy) = (Smooth(p.X - x0), Smooth(p.Y - y0));
        var bottom = float.Lerp(Hash(x0, y0, seed), Hash(x0 + 1, y0, seed), fx);
        var top = float.Lerp(Hash(x0, y0 + 1, seed), Hash(x0 + 1, y0 + 1, seed), fx);
        return float.Lerp(bottom, top, fy);
    }

    /// <summary>A number from 0 to 1 for a whole place and a seed.</summary>
    public static float Hash(int x, int y, int seed)
    {
        var h = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1274126177));
        h = unchecked((h ^ (h >> 13)) * 1274126177);
        return (h ^ (h >> 16)) / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>An outline redrawn by hand: its edges cut into short steps, each pushed in or out a little.</summary>
    public static List<Vector2> Frayed(IReadOnlyList<Vector2> outline, float step, float amount, bool closed = true, int seed = 0)
    {
        List<Vector2> result = [];
        var count = closed ? outline.Count : outline.Count - 1;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            var length = Vector2.Distance(a, b);
            var steps = Math.Max(1, (int)(length / step));
            var across = length == 0 ? Vector2.Zero : new Vector2(a.Y - b.Y, b.X - a.X) / length;
            for (var s = 0; s < steps; s++)
            {
                var point = Vector2.Lerp(a, b, (float)s / steps);
                result.Add(point + across * Noise(point, 1.7f, seed) * amount);
            }
        }

        if (!closed) result.Add(outline[^1]);
        return result;
    }

    /// <summary>Corners cut twice, so that a line of waypoints becomes a curve.</summary>
    public static List<Vector2> Rounded(IReadOnlyList<Vector2> line, int passes = 2)
    {
        List<Vector2> points = [.. line];
        for (var pass = 0; pass < passes && points.Count > 2; pass++)
        {
            List<Vector2> next = [points[0]];
            for (var i = 0; i < points.Count - 1; i++)
            {
                next.Add(Vector2.Lerp(points[i], points[i + 1], 0.25f));
                next.Add(Vector2.Lerp(points[i], points[i + 1], 0.75f));
            }

            next.Add(points[^1]);
            points = next;
        }

        return points;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
