namespace Shanhe.Game.World.Cities;

/// <summary>Smooth lines through points of the ground, for roads: only x and y shape the curve.</summary>
public static class SmoothCurveUtil
{
    private const int BezierSteps = 10;

    /// <summary>From start, pulled towards middle, to end: eleven points, the last of them end itself.</summary>
    public static List<Vector3> CreatTwoBezierCurve(Vector3 start, Vector3 end, Vector3 middle)
    {
        List<Vector3> points = [];
        for (var step = 0; step < BezierSteps; step++)
        {
            var s = step / (float)BezierSteps;
            var a = start + s * (middle - start);
            var b = middle + s * (end - middle);
            points.Add(a + s * (b - a));
        }

        points.Add(end);
        return points;
    }

    public static Vector3[] CalculateCurve(List<SceneObject> objects, int countBetween2Point) =>
        CalculateCurve([.. objects.Select(obj => obj.Position)], countBetween2Point);

    /// <summary>
    /// A curve through every point, with countBetween2Point points to each stretch between two of them and the last
    /// point added, so that it ends exactly there. The two ends are continued by mirroring their neighbours.
    /// </summary>
    public static Vector3[] CalculateCurve(List<Vector3> points, int countBetween2Point)
    {
        if (points.Count == 0) return [];
        var curve = new Vector3[countBetween2Point * (points.Count - 1) + 1];
        var last = points.Count - 1;
        for (var i = 0; i < last; i++)
        {
            var p0 = i == 0 ? 2 * points[0] - points[1] : points[i - 1];
            var p3 = i + 1 == last ? 2 * points[last] - points[last - 1] : points[i + 2];
            CatmulRom(p0, points[i], points[i + 1], p3, ref curve, i * countBetween2Point, countBetween2Point);
        }

        curve[^1] = points[last];
        return curve;
    }

    /// <summary>
    /// The stretch from p1 to p2 of a curve whose knots lie as far apart as its points, p0 and p3 steering it.
    /// Points that coincide with their neighbour leave no room to steer, and the stretch runs straight from p1 to p2.
    /// </summary>
    public static void CatmulRom(
        Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, ref Vector3[] points, int startIndex, int countBetween2Point)
    {
        var t0 = 0f;
        var t1 = GetT(t0, p0, p1);
        var t2 = GetT(t1, p1, p2);
        var t3 = GetT(t2, p2, p3);
        var isDegenerate = t1 == t0 || t2 == t1 || t3 == t2;
        for (var j = 0; j < countBetween2Point; j++)
        {
            var t = t1 + (t2 - t1) * j / countBetween2Point;
            var point = isDegenerate ? Straight(p1, p2, j / (float)countBetween2Point) : Blend(p0, p1, p2, p3, t1, t2, t3, t);
            points[startIndex + j] = new(point, 0);
        }
    }

    /// <summary>The knot after t, as far on as p1 lies from p0 on the ground.</summary>
    public static float GetT(float t, Vector3 p0, Vector3 p1) => t + Vector2.Distance(p0.XY(), p1.XY());

    private static Vector2 Straight(Vector3 from, Vector3 to, float share) => Vector2.Lerp(from.XY(), to.XY(), share);

    private static Vector2 Blend(Vector3 q0, Vector3 q1, Vector3 q2, Vector3 q3, float t1, float t2, float t3, float t)
    {
        var (p0, p1, p2, p3) = (q0.XY(), q1.XY(), q2.XY(), q3.XY());
        var a1 = ((t1 - t) * p0 + t * p1) / t1;
        var a2 = ((t2 - t) * p1 + (t - t1) * p2) / (t2 - t1);
        var a3 = ((t3 - t) * p2 + (t - t2) * p3) / (t3 - t2);
        var b1 = ((t2 - t) * a1 + t * a2) / t2;
        var b2 = ((t3 - t) * a2 + (t - t1) * a3) / (t3 - t1);
        return ((t2 - t) * b1 + (t - t1) * b2) / (t2 - t1);
    }
}
