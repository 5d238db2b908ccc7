namespace Shanhe.Game.World;

// What the camera sees of the map.
public sealed partial class ExploreMapController
{
    /// <summary>Whether a point lies in front of the main camera and within its picture.</summary>
    public static bool IsInView(Vector3 point)
    {
        if (Camera.Main is not { } camera) return false;
        var viewport = camera.WorldToViewport(point);
        var forward = Vector3.TransformNormal(Vector3.UnitZ, camera.Owner.LocalToWorld);
        var isAhead = Vector3.Dot(Vector3.Normalize(point - camera.Owner.Position), forward) > 0;
        return isAhead && viewport.X is >= 0 and <= 1 && viewport.Y is >= 0 and <= 1;
    }
}
