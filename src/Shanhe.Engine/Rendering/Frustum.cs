namespace Shanhe.Engine.Rendering;

/// <summary>Tells whether a flat rectangle lies in a camera's picture, when part of it may be behind the camera.</summary>
internal static class Frustum
{
    /// <summary>In units along a perspective camera's view: anything nearer than this is not seen.</summary>
    public const float Near = 0.01f;

    public static bool Sees(Rect bounds, in Matrix4x4 localToScreen, Rect view)
    {
        var (lowerRight, upperLeft) = (new Vector2(bounds.Right, bounds.Y), new Vector2(bounds.X, bounds.Top));
        ReadOnlySpan<Vector2> corners = [bounds.Min, lowerRight, bounds.Max, upperLeft];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var isSeen = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var here = Vector4.Transform(corners[i], localToScreen);
            var next = Vector4.Transform(corners[(i + 1) % corners.Length], localToScreen);
            if (here.W >= Near) Take(here);

            // Where an edge passes the near plane, the part in front ends.
            if (here.W >= Near != next.W >= Near) Take(Vector4.Lerp(here, next, (Near - here.W) / (next.W - here.W)));
        }

        return isSeen && Rect.Between(min, max).Overlaps(view);

        void Take(Vector4 point)
        {
            var onScreen = point.AsVector2() / point.W;
            (min, max, isSeen) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen), true);
        }
    }
}
