namespace Shanhe.Engine.Rendering;

/// <summary>A camera without perspective.</summary>
public sealed class OrthographicCamera : Camera
{
    /// <summary>Half the height of what it sees, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    protected override Matrix4x4 Projection => Matrix4x4.CreateScale(ViewSize.Y / (2 * HalfHeight));
}
