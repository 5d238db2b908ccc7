namespace Shanhe.Engine.Tiles;

/// <summary>
/// Lets the player move a camera over a board with the mouse: a drag pans, the wheel zooms about the pointer, and a
/// press and release without a drag between is a tap. A press that begins on the UI is left to the UI, and so is the
/// wheel over it. The view is kept inside the bounds; along an axis where it is larger than they are, it is centred.
/// </summary>
public sealed class PanZoomCamera : Component
{
    /// <summary>A held pointer that strays further than this, in pixels, is dragging, and its release is no tap.</summary>
    public const float DragThreshold = 8;

    private bool isTracking, isDragging;

    /// <summary>The camera it moves; the main camera when none is given.</summary>
    public OrthographicCamera? View { get; set; }

    /// <summary>Whether the player may pan and zoom. Taps and touches are reported either way.</summary>
    public bool AllowPan { get; set; } = true;

    public float MinX { get; set; }
    public float MaxX { get; set; }
    public float MinY { get; set; }
    public float MaxY { get; set; }

    /// <summary>The nearest and farthest zoom, as the camera's half height in units; bounds may limit the farthest.</summary>
    public float MinHalfHeight { get; set; } = 2.4f;
    public float MaxHalfHeight { get; set; } = 5.4f;

    /// <summary>How much one notch of the wheel zooms.</summary>
    public float ZoomStep { get; set; } = 1.15f;

    /// <summary>Where a tap was, in screen pixels.</summary>
    public Signal<Vector2> Tapped { get; } = new();
    public Signal<Vector2> TouchStarted { get; } = new();
    public Signal<Vector2> TouchEnded { get; } = new();

    /// <summary>A dragging pointer's movement in this frame, in screen pixels.</summary>
    public Signal<Vector2> Swiped { get; } = new();

    public bool HasBounds => MaxX > MinX && MaxY > MinY;

    private OrthographicCamera? Camera => View.IfAlive() ?? Rendering.Camera.Main as OrthographicCamera;

    public void SetBounds(Rect bounds) => (MinX, MaxX, MinY, MaxY) = (bounds.X, bounds.Right, bounds.Y, bounds.Top);

    /// <summary>
    /// Where the centre of a view of this half size may go so that the view stays inside the bounds: clamped along an axis
    /// where the view fits, and in the middle of the bounds along one where it does not.
    /// </summary>
    public static Vector2 Limit(Vector2 centre, Vector2 halfView, Rect bounds) =>
        new(Limit(centre.X, halfView.X, bounds.X, bounds.Right), Limit(centre.Y, halfView.Y, bounds.Y, bounds.Top));

    private static float Limit(float centre, float half, float min, float max) =>
        max - min <= 2 * half ? (min + max) / 2 : Math.Clamp(centre, min + half, max - half);

    /// <summary>Puts the camera's centre as near to a point as the bounds allow.</summary>
    public void LookAt(Vector2 point)
    {
        if (Camera is not { } camera) return;
        var kept = HasBounds ? Limit(point, HalfView(camera), new(MinX, MinY, MaxX - MinX, MaxY - MinY)) : point;
        camera.Owner.LocalPosition = kept.WithZ(camera.Owner.LocalPosition.Z);
    }

    protected override void OnFrame()
    {
        var pointer = Stage.Pointer;
        if (pointer.WentDown) Begin(pointer);
        if (isTracking && pointer.Delta != default) Follow(pointer);
        if (isTracking && pointer.WentUp) End(pointer.Position);
        if (pointer.Wheel != 0 && pointer.Over is null && AllowPan) Zoom(pointer.Position, pointer.Wheel);
    }

    private static Vector2 HalfView(OrthographicCamera camera) =>
        new(camera.HalfHeight * camera.ViewSize.X / camera.ViewSize.Y, camera.HalfHeight);

    private void Begin(Pointer pointer)
    {
        isDragging = false;
        isTracking = !pointer.PressBeganOnUi;
        if (isTracking) TouchStarted.Fire(pointer.PressPosition);
    }

    private void Follow(Pointer pointer)
    {
        if (!isDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) <= DragThreshold) return;
        isDragging = true;
        Swiped.Fire(pointer.Delta);
        if (!AllowPan || Camera is not { } camera) return;
        var moved = camera.ScreenToGround(pointer.Position - pointer.Delta) - camera.ScreenToGround(pointer.Position);
        LookAt(camera.Owner.LocalPosition.XY() + moved);
    }

    /// <summary>No zooming out past the bounds; a view that is larger even at the nearest is centred.</summary>
    private float FarthestZoom(OrthographicCamera camera)
    {
        if (!HasBounds) return MaxHalfHeight;
        var aspect = camera.ViewSize.X / camera.ViewSize.Y;
        var fits = Math.Min((MaxY - MinY) / 2, (MaxX - MinX) / 2 / aspect);
        return Math.Max(MinHalfHeight, Math.Min(MaxHalfHeight, fits));
    }

    private void End(Vector2 at)
    {
        isTracking = false;
        TouchEnded.Fire(at);
        if (!isDragging) Tapped.Fire(at);
    }

    private void Zoom(Vector2 at, float notches)
    {
        if (Camera is not { } camera) return;
        var before = camera.ScreenToGround(at);
        var zoomed = camera.HalfHeight * MathF.Pow(ZoomStep, -notches);
        camera.HalfHeight = Math.Clamp(zoomed, MinHalfHeight, FarthestZoom(camera));
        var after = camera.ScreenToGround(at);
        LookAt(camera.Owner.LocalPosition.XY() + before - after);
    }
}
