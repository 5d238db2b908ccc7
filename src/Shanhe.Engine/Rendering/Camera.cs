namespace Shanhe.Engine.Rendering;

/// <summary>Looks at the world along its object's z axis. The kinds differ only in their projection.</summary>
public abstract class Camera : Component, IOrdered
{
    /// <summary>The first running camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Stage.Renderer.Cameras.InOrder())
            {
                if (camera.Target is null) return camera;
            }

            return null;
        }
    }

    public int Order { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>One bit for each layer that it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Where it draws, if not to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The size of its picture in pixels.</summary>
    public Vector2 ViewSize => Target?.Sprite.Size ?? Stage.ScreenSize;

    internal Matrix4x4 WorldToView => Matrix4x4.Invert(Owner.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    internal Matrix4x4 WorldToScreenMatrix => WorldToView * ViewToScreen;

    private Matrix4x4 ViewToScreen => Projection * Matrix4x4.CreateTranslation((ViewSize / 2).WithZ());

    /// <summary>From the camera's own space to pixels counted from the middle of the picture, after division by w.</summary>
    protected abstract Matrix4x4 Projection { get; }

    public Vector2 WorldToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, WorldToScreenMatrix);
        return projected.AsVector2() / projected.W;
    }

    /// <summary>As <see cref="WorldToScreen"/>, in fractions of the picture.</summary>
    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / ViewSize;

    /// <summary>
    /// The point seen at a screen point, at a depth along the camera's own z axis. A negative depth lies behind the
    /// camera, where perspective mirrors the picture.
    /// </summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        (Matrix4x4.CreateTranslation(0, 0, depth) * ViewToScreen).TryUnproject(point, out var inView);
        return Owner.ToWorld(inView.WithZ(depth));
    }

    /// <summary>The point of the ground, z = 0, that is seen at a screen point.</summary>
    public Vector2 ScreenToGround(Vector2 point)
    {
        WorldToScreenMatrix.TryUnproject(point, out var ground);
        return ground;
    }

    protected override void OnActivate() => Stage.Renderer.Cameras.Add(this);

    protected override void OnDeactivate() => Stage.Renderer.Cameras.Remove(this);
}
