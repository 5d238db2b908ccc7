/*
 * Holds one outline at a time, set by SetCircle or SetPolygon, and tests it against points,
 * circles and other outlines. Each setter also renews Area, which Overlaps compares first to skip
 * the costly edge tests. Any test with a circle ends in Escape, which for a polygon combines the
 * nearest point of the outline with whether the centre is inside. A polygon of fewer than three
 * points covers and overlaps nothing.
 */
namespace Shanhe.Engine.Physics;

/// <summary>A collider's outline on the ground, in world units: a circle or a polygon, which may be concave.</summary>
internal sealed class GroundShape
{
    /// <summary>
    /// Meaningful only while IsCircle is false: SetCircle leaves the old corners here, just as
    /// SetPolygon leaves the old Centre and Radius.
    /// </summary>
    private Vector2[] points = [];

    public bool IsCircle { get; private set; }

    public Vector2 Centre { get; private set; }

    public float Radius { get; private set; }

    /// <summary>The upright rectangle around it.</summary>
    public Rect Area { get; private set; }

    public ReadOnlySpan<Vector2> Points => points;

    public void SetCircle(Vector2 centre, float radius)
    {
        (IsCircle, Centre, Radius) = (true, centre, radius);
        Area = new(centre - new Vector2(radius), new Vector2(2 * radius));
    }

    public void SetPolygon(ReadOnlySpan<Vector2> local, in Matrix3x2 toGround)
    {
        IsCircle = false;
        // The array is replaced only when the number of corners changes, so a shape that merely
        // moves allocates nothing.
        if (points.Length != local.Length) points = new Vector2[local.Length];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < local.Length; i++)
        {
            points[i] = Vector2.Transform(local[i], toGround);
            (min, max) = (Vector2.Min(min, points[i]), Vector2.Max(max, points[i]));
        }

        // Without corners, min and max would still hold their extreme starting values.
        Area = local.IsEmpty ? default : Rect.Between(min, max);
    }

    public bool Contains(Vector2 point)
    {
        if (IsCircle) return Vector2.DistanceSquared(point, Centre) <= Radius * Radius;
        if (points.Length < 3) return false;

        // Counts the edges that a ray to the right crosses: an odd count is inside, concave or not.
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (a, b) = (points[i], points[j]);
            // A corner level with the point counts as below it, so a ray through a corner is not
            // counted twice where the outline passes through. Level edges are skipped too, which
            // keeps the division below from dividing by zero.
            if (a.Y > point.Y == b.Y > point.Y) continue;
            if (point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }

        return inside;
    }

    public bool Overlaps(GroundShape other)
    {
        if (!Touches(Area, other.Area)) return false;
        if (IsCircle) return other.Reaches(Centre, Radius);
        if (other.IsCircle) return Reaches(other.Centre, other.Radius);
        if (points.Length < 3 || other.points.Length < 3) return false;
        // When one polygon lies wholly within the other no edges cross, but then any corner of the
        // inner one is inside the outer.
        if (Contains(other.points[0]) || other.Contains(points[0])) return true;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            for (int k = 0, l = other.points.Length - 1; k < other.points.Length; l = k++)
            {
                if (Crosses(points[j], points[i], other.points[l], other.points[k])) return true;
            }
        }

        return false;
    }

    /// <summary>Whether a circle overlaps it.</summary>
    public bool Reaches(Vector2 centre, float radius) => Escape(centre, radius, out _, out _);

    /// <summary>
    /// For a circle that overlaps it: the way out of the shape at the circle's centre, and how far the circle reaches
    /// in.
    /// </summary>
    public bool Escape(Vector2 centre, float radius, out Vector2 normal, out float depth)
    {
        if (IsCircle)
        {
            var away = centre - Centre;
            var distance = away.Length();
            // Circles with the same centre have no direction between them, so up is taken.
            normal = distance > 0 ? away / distance : Vector2.UnitY;
            depth = Radius + radius - distance;
            return depth > 0;
        }

        // With a square from 0 to 4 and a circle of radius 1, a centre at (3.5, 2) is inside with
        // a gap of 0.5, giving the normal (1, 0) and depth 1.5. At (4.5, 2) the normal is the same
        // and the depth 0.5. On the outline itself the gap gives no direction, so the edge's own
        // normal serves.
        var (nearest, edgeOut) = Nearest(centre);
        var inside = Contains(centre);
        var gap = Vector2.Distance(centre, nearest);
        if (gap < 1e-6f) (normal, depth) = (edgeOut, radius);
        else if (inside) (normal, depth) = ((nearest - centre) / gap, radius + gap);
        else (normal, depth) = ((centre - nearest) / gap, radius - gap);
        // The normal and depth are filled in even when this is false, and mean an overlap only
        // when it is true.
        return points.Length >= 3 && depth > 0;
    }

    /// <summary>
    /// Unlike Rect.Overlaps, this lets rectangles through that only share a border.
    /// </summary>
    private static bool Touches(Rect a, Rect b) => a.X <= b.Right && b.X <= a.Right && a.Y <= b.Top && b.Y <= a.Top;

    /// <summary>
    /// Each segment's ends must lie on opposite sides of the other's line, or on it. From (0, 0) to
    /// (4, 0) against (2, -1) to (2, 1), the products are -4 * 4 and 4 * -4, so they cross.
    /// Segments along one line give four zeros and do not count.
    /// </summary>
    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (ab, cd) = (b - a, d - c);
        var (d1, d2) = (Vector2.Cross(ab, c - a), Vector2.Cross(ab, d - a));
        var (d3, d4) = (Vector2.Cross(cd, a - c), Vector2.Cross(cd, b - c));
        return d1 * d2 <= 0 && d3 * d4 <= 0 && (d1 != 0 || d2 != 0 || d3 != 0 || d4 != 0);
    }

    /// <summary>The nearest point of the outline, and the outward normal of the edge that holds it.</summary>
    private (Vector2 Point, Vector2 Out) Nearest(Vector2 point)
    {
        var (best, bestOut, bestDistance) = (point, Vector2.UnitY, float.MaxValue);
        var clockwise = SignedArea() < 0;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (a, b) = (points[j], points[i]);
            var edge = b - a;
            var length = edge.LengthSquared();
            // Clamping keeps the point between the edge's ends; two equal corners make an edge
            // without length, whose start is used.
            var along = length > 0 ? Math.Clamp(Vector2.Dot(point - a, edge) / length, 0, 1) : 0;
            var onEdge = a + edge * along;
            var distance = Vector2.DistanceSquared(point, onEdge);
            if (distance >= bestDistance) continue;
            // An edge without length normalizes to NaN, which is replaced by up below.
            var outward = Vector2.Normalize(clockwise ? new Vector2(-edge.Y, edge.X) : new Vector2(edge.Y, -edge.X));
            (best, bestOut, bestDistance) = (onEdge, float.IsNaN(outward.X) ? Vector2.UnitY : outward, distance);
        }

        return (best, bestOut);
    }

    /// <summary>
    /// Positive when the corners run counter-clockwise with y up, negative when clockwise; Nearest
    /// needs only the sign, to tell which side of an edge is outside.
    /// </summary>
    private float SignedArea()
    {
        var area = 0f;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++) area += Vector2.Cross(points[j], points[i]);
        return area / 2;
    }
}
