namespace Shanhe.Game.World.Cameras;

/// <summary>
/// Drives the world map's camera: a drag pans the view and it glides on after release, the wheel or two fingers zoom
/// by the field of view, and the view stays within the map.
/// </summary>
public sealed partial class MapPanZoomCamera : Component
{
    /// <summary>The layout's height in thousandths, from which the widest field of view is worked out.</summary>
    private const float ViewHeight = 14427;

    /// <summary>The view may pass through UI objects whose parent is on this layer.</summary>
    public const int DragThroughLayer = 11;

    public float cameraMinSize = 72;
    public float cameraMaxSize = 160;

    /// <summary>The camera's tilt about its x axis, in degrees.</summary>
    public float rotation = -45;

    public float maxRange = 2;
    public float minRange = 1;
    public Camera? cam;

    [NotCloned] public float boundMinX = -5, boundMaxX = 5, boundMinY = -5, boundMaxY = 5;

    public bool controlCameraZoom;
    public bool controlCameraMove;

    [NotCloned] public Vector3 prevMousePos;

    /// <summary>The pan's speed, in world units a second.</summary>
    [NotCloned] public Vector3 Speed;

    public bool canUseMouse = true;
    [NotCloned] public int touchNumber;

    /// <summary>The share of the pan's speed that is left after a second of gliding.</summary>
    public float decelerationRate = 0.1f;

    /// <summary>Whether the drag under way began off the UI, and so may pan.</summary>
    [NotCloned] public bool isMove;

    /// <summary>How far the camera stands from the ground it looks at, along the view's geometry.</summary>
    public float _IncreCameraDis = 10;

    [NotCloned] public float offsetY;

    public event Action? onMoveEvent;
    public event Action? onZoom;

    /// <summary>Narrows the field of view by an increment, within the zoom range, and recentres the view.</summary>
    public void zoom(float increment)
    {
        if (increment == 0 || !controlCameraZoom) return;
        switch (cam)
        {
            case PerspectiveCamera perspective:
                perspective.FieldOfView = Math.Clamp(perspective.FieldOfView - increment, cameraMinSize, cameraMaxSize);
                break;
            case OrthographicCamera orthographic:
                orthographic.HalfHeight = Math.Clamp(orthographic.HalfHeight - increment, cameraMinSize, cameraMaxSize);
                break;
        }

        onZoom?.Invoke();
    }

    /// <summary>Moves the rig on the ground by a step of the pan.</summary>
    public void Move(Vector3 delta)
    {
        if (!controlCameraMove || Speed == Vector3.Zero) return;
        onMoveEvent?.Invoke();
        Owner.LocalPosition += new Vector3(delta.X, delta.Y, 0);
        CameraInBounds();
    }

    /// <summary>The pan's glide after release, which fades to a tenth each second and stops below a unit a second.</summary>
    public void SlowDown()
    {
        var seconds = Stage.Time.Delta;
        Speed *= MathF.Pow(decelerationRate, seconds);
        if (Speed.Length() < 1) Speed = Vector3.Zero;
        Move(seconds * Speed);
    }

    public (float width, float height) GetWidthHeight() => (boundMaxX - boundMinX, boundMaxY - boundMinY);

    protected override void OnCreate()
    {
        if (cam is null) return;
        cam.Owner.LocalRotation = new(rotation, 0, 0);
        var widest = CameraView(0, ViewHeight);
        cameraMinSize = widest * minRange / 1.5f;
        cameraMaxSize = widest * maxRange * 0.5f;
        if (cam is PerspectiveCamera perspective) perspective.FieldOfView = cameraMinSize;
        offsetY = _IncreCameraDis * MathF.Tan(float.DegreesToRadians(rotation));
        cam.Owner.LocalPosition = cam.Owner.LocalPosition with { Y = offsetY };
    }

    protected override void OnFrame()
    {
        if (canUseMouse) UpdateWithMouse();
    }
}
