namespace Shanhe.Game.Core.Maths;

// From the screen into the world, through the main camera.
public static partial class MathUtil
{
    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>The pointer's place on the screen, with the camera's distance from the ground as z.</summary>
    public static Vector3 GetInputScreenPoint() => Stage.Pointer.Position.WithZ(-MainCamera.Owner.Position.Z);

    /// <summary>The point of the ground, z = 0, under the pointer.</summary>
    public static Vector3 ScreenConvertToWorld()
    {
        var pointer = GetInputScreenPoint();
        return Vector2ToVector3(PointVec2ToVec3(pointer.XY(), pointer.Z), MainCamera.Owner.Position);
    }

    /// <summary>Where the ray from the camera through a point meets the ground.</summary>
    public static Vector3 Vector2ToVector3(Vector3 point, Vector3 cameraPosition)
    {
        var ray = point - cameraPosition;
        return (cameraPosition - ray * (cameraPosition.Z / ray.Z)).XY().WithZ();
    }

    public static Vector3 PointVec2ToVec3(Vector2 screenPoint, float depth) => MainCamera.ScreenToWorld(screenPoint, depth);
}
