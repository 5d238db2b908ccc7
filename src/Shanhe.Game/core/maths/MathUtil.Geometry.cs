namespace Shanhe.Game.Core.Maths;

// Geometry of the x-y plane, y up. Angles are in degrees unless their name says radians.
public static partial class MathUtil
{
    /// <summary>The compass bearing of a step: 0 is up, 90 is right, and so on to below 360.</summary>
    public static float getAngle(float dx, float dy)
    {
        var radians = Math.Atan2(dx, dy);
        if (radians < 0) radians += Math.Tau;

        // A hair to the left of straight up rounds to 360.
        return (float)(radians * Global.RADIAN_TO_DEGREE) % 360;
    }

    public static float getAngle(Vector2 start, Vector2 end) => getAngle(end.X - start.X, end.Y - start.Y);

    public static float getAngle(Vector3 start, Vector3 end) => getAngle(start.XY(), end.XY());

    public static float AngleToRadian(float degrees) => degrees * MathF.PI / 180;

    /// <summary>The angle counts anticlockwise from the x axis, unlike a bearing.</summary>
    public static Vector3 GetEndPointByTrigonometric(float angle, Vector3 start, float distance) =>
        (start.XY() + Vectors.Direction(angle) * distance).WithZ();

    /// <summary>The angle at the centre between the rays to two points; 0 when any two of the three coincide.</summary>
    public static float GetThreePointAngle(Vector3 centre, Vector3 first, Vector3 second)
    {
        if (centre == first || centre == second || first == second) return 0;
        var (a, b) = (first - centre, second - centre);

        // Rounding can take the cosine of points in line just past 1.
        var cosine = Math.Clamp(Vector3.Dot(a, b) / (a.Length() * b.Length()), -1, 1);
        return float.RadiansToDegrees(MathF.Acos(cosine));
    }

    public static Vector3 BezierCurve(Vector3 p0, Vector3 p1, float t) => Vector3.Lerp(p0, p1, t);

    public static Vector3 BezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        BezierCurve(BezierCurve(p0, p1, t), BezierCurve(p1, p2, t), t);

    public static Vector3 BezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        BezierCurve(BezierCurve(p0, p1, p2, t), BezierCurve(p1, p2, p3, t), t);

    public static Vector3 GetMiddlePoint2D(Vector3 a, Vector3 b) => ((a + b) / 2).XY().WithZ();

    /// <summary>The unit vector to the right or left of the way from a to b.</summary>
    public static Vector3 GetVerticalVector2D(Vector3 a, Vector3 b, bool right)
    {
        var d = (a - b).XY();
        return d == Vector2.Zero ? default : Vector2.Normalize(right ? new(-d.Y, d.X) : new(d.Y, -d.X)).WithZ();
    }

    /// <summary>Turns a point anticlockwise about a centre.</summary>
    public static Vector2 RotateByPos(Vector2 point, Vector2 centre, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        var d = point - centre;
        return centre + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
    }

    /// <summary>Swings an object about the vertical through a centre given as (x, z), and faces it by the same angle.</summary>
    public static void RotateYByPos(Vector2 centre, SceneObject target, float radians)
    {
        var position = target.Position;
        var turned = RotateByPos(new(position.X, position.Z), centre, -radians);
        target.Position = new(turned.X, position.Y, turned.Y);
        target.LocalRotation = target.LocalRotation with { Y = float.RadiansToDegrees(radians) };
    }

    /// <summary>Turns a vector clockwise.</summary>
    public static Vector2 RotationMatrix(Vector2 vector, float angle) => RotateByPos(vector, default, -AngleToRadian(angle));

    public static Vector2 GetAxialRotation(Vector2 vector, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new(vector.X * cos + vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public static float GetSizeOffse(float radians, float distance) =>
        distance / MathF.Sin(radians + MathF.PI / 2) * MathF.Cos(radians);
}
