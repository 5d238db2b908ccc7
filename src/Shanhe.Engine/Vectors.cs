namespace Shanhe.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The unit vector at an angle anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>Finds the point of the plane z = 0 that the matrix, perspective included, takes to the given point.</summary>
    public static bool TryUnproject(this in Matrix4x4 m, Vector2 point, out Vector2 onPlane)
    {
        var alongX = new Vector2(m.M11, m.M12) - point * m.M14;
        var alongY = new Vector2(m.M21, m.M22) - point * m.M24;
        var rest = point * m.M44 - new Vector2(m.M41, m.M42);
        var area = Vector2.Cross(alongX, alongY);
        onPlane = area == 0 ? default : new Vector2(Vector2.Cross(rest, alongY), Vector2.Cross(alongX, rest)) / area;
        return area != 0;
    }
}
