namespace Shanhe.Engine.Rendering;

/// <summary>A camera that sees nearer things larger, as through a pinhole.</summary>
public sealed class PerspectiveCamera : Camera
{
    /// <summary>The angle between the top and bottom edges of its picture, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>The angle between the left and right edges, which follows from the field of view and the picture.</summary>
    public float HorizontalFieldOfView => 2 * float.RadiansToDegrees(MathF.Atan(HalfSlope * ViewSize.X / ViewSize.Y));

    private float HalfSlope => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    // The depth along the view becomes w, so that division by it shrinks what is far off.
    protected override Matrix4x4 Projection
    {
        get
        {
            var pixelsAtUnitDepth = ViewSize.Y / 2 / HalfSlope;
            return new() { M11 = pixelsAtUnitDepth, M22 = pixelsAtUnitDepth, M33 = 1, M34 = 1 };
        }
    }
}
