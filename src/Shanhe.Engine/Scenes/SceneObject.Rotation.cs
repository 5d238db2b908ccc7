namespace Shanhe.Engine.Scenes;

// The turn of an object in the world, in the same angles as its local rotation.
public sealed partial class SceneObject
{
    /// <summary>
    /// Degrees about z, then x, then y, as the world sees the object, each from 0 to 360. Giving it a value turns the
    /// object so, whatever its parents' turn: so a standing picture can take a camera's rotation and face it.
    /// </summary>
    public Vector3 Rotation
    {
        get => EulerDegrees(Turn(LocalToWorld));
        set
        {
            var inParent = Parent is null ? Quaternion.Identity : Quaternion.Inverse(Turn(Parent.LocalToWorld));
            var world = Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(value.Y), float.DegreesToRadians(value.X), float.DegreesToRadians(value.Z));
            LocalRotation = EulerDegrees(Quaternion.Concatenate(world, inParent));
        }
    }

    private static Quaternion Turn(in Matrix4x4 placement) =>
        Matrix4x4.Decompose(placement, out _, out var turn, out _) ? turn : Quaternion.Identity;

    /// <summary>Undoes the turn about z, then x, then y that <see cref="LocalToParent"/> builds.</summary>
    private static Vector3 EulerDegrees(Quaternion turn)
    {
        var m = Matrix4x4.CreateFromQuaternion(turn);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (y, z) = MathF.Abs(m.M32) < 0.99999f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0f);
        return new(Wrap(x), Wrap(y), Wrap(z));

        static float Wrap(float radians)
        {
            var degrees = float.RadiansToDegrees(radians) % 360;
            degrees = degrees < 0 ? degrees + 360 : degrees;

            // Rounding must not turn a hair below a full turn into 360.
            return degrees >= 359.9995f ? 0 : MathF.Round(degrees, 3);
        }
    }
}
