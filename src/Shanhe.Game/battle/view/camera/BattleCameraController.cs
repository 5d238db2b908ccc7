using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Battle.View.Camera;

/// <summary>
/// Moves the battle's camera for the rules: it follows a hero, glides to a point, and shakes on a heavy blow. While the
/// rules hold the camera, the player's pan and zoom are off. The camera's centre is kept where the view stays inside
/// the board's bounds, and along an axis where the view is larger than the board it is centred.
/// </summary>
public sealed partial class BattleCameraController : Component
{
    private const float ArrivalDistance = 0.1f, SmoothTime = 0.7f, ShockFrequency = 10, ShockSpread = 90;

    /// <summary>A forced move shorter than this is no move, and calls back at once.</summary>
    private const float NoDistance = 1e-3f;

    /// <summary>Raised when the camera has reached its target; while it follows one, each frame it stays there.</summary>
    public readonly Signal followTargetEnd = new();

    /// <summary>Raised when a target is dropped before it is reached, so that nobody waits for it in vain.</summary>
    public readonly Signal followTargetCancelled = new();

    public ObserveModel observeModel = ObserveModel.freedom;
    public SceneObject? target;

    /// <summary>Units a second of a forced move.</summary>
    public float moveSpeed = 6;

    /// <summary>The middle of the view, in fractions of it, where a target counts as seen.</summary>
    public float minWidth = 0.2f, maxWidth = 0.8f, minHeigth = 0.3f, maxHeigth = 0.7f;

    public float ShockDuration = 0.3f;
    public Vector3 ShockStrength = new(0.2f, 0.2f, 0);

    public float boundMinX, boundMaxX, boundMinY, boundMaxY;
    public float camMinX, camMaxX, camMinY, camMaxY;
    public Vector3 cameraVelocity;

    private Tween? forced;
    private Action? forcedArrival;

    public OrthographicCamera? cam { get; private set; }

    /// <summary>The player's pan, zoom and tap, on the battle's manager.</summary>
    private static PanZoomCamera? Touch => Grid.battleSceneManager?.Owner.Get<PanZoomCamera>();

    /// <summary>Takes the board's camera bounds, or without a board those that the player's camera was given.</summary>
    public void Init()
    {
        if (Grid.battleSceneManager?.board is { } board)
        {
            var bounds = board.cameraRectBounds;
            (boundMinX, boundMaxX, boundMaxY, boundMinY) = (bounds.X, bounds.Right, bounds.Top, bounds.Y);
        }
        else if (Touch is { } touch)
        {
            (boundMinX, boundMaxX, boundMaxY, boundMinY) = (touch.MinX, touch.MaxX, touch.MaxY, touch.MinY);
        }

        cam = Owner.Get<OrthographicCamera>();
    }

    /// <summary>Measures the view anew, for a zoom may have changed it, and so where its centre may go.</summary>
    public void UpdateCamRect()
    {
        if (cam is null) Init();
        if (cam is null) return;
        var half = cam.ScreenToGround(cam.ViewSize / 2) - cam.ScreenToGround(Vector2.Zero);
        (camMinX, camMaxX) = (boundMinX + half.X, boundMaxX - half.X);
        (camMinY, camMaxY) = (boundMinY + half.Y, boundMaxY - half.Y);
    }

    /// <summary>The nearest place to a point that the camera's centre may take, at the camera's own depth.</summary>
    public Vector3 GetRectPos(Vector3 point) => new(
        Keep(point.X, camMinX, camMaxX, boundMinX, boundMaxX),
        Keep(point.Y, camMinY, camMaxY, boundMinY, boundMaxY),
        Owner.LocalPosition.Z);

    /// <summary>Whether a point of the world lies in the middle of the view.</summary>
    public bool IsInView(Vector3 point)
    {
        if (cam is null) return false;
        var seen = cam.WorldToViewport(point);
        return seen.X >= minWidth && seen.X <= maxWidth && seen.Y >= minHeigth && seen.Y <= maxHeigth;
    }

    public void SetTargetFollowCameraMove(SceneObject followed)
    {
        if (target != followed) DropTarget();
        (observeModel, target) = (ObserveModel.follow, followed);
    }

    public void SetObserveModel(ObserveModel model)
    {
        DropTarget();
        observeModel = model;
    }

    /// <summary>Glides to the nearest place to a point that the bounds allow, and takes the camera from the player.</summary>
    public void SetForceLocation(Vector3 point, Action? callback)
    {
        UpdateCamRect();
        SetObserveModel(ObserveModel.freedom);
        Touch?.AllowPan = false;
        StopForcedMove();
        var goal = GetRectPos(point);
        var distance = Vector3.Distance(Owner.LocalPosition, goal);
        if (distance < NoDistance)
        {
            callback?.Invoke();
            return;
        }

        forcedArrival = callback;
        forced = Owner.TweenLocalPosition(goal, distance / moveSpeed).Then(() =>
        {
            forcedArrival = null;
            callback?.Invoke();
        });
    }

    /// <summary>Frames two points, as a hero and his target.</summary>
    public void SetForceLocation(Vector3 one, Vector3 other) => SetForceLocation((one + other) / 2, null);

    public void CancelSetForceLocation() => Touch?.AllowPan = true;

    public void ShockScreen(Action? callback) =>
        Owner.Shake(ShockStrength, ShockDuration, ShockFrequency, ShockSpread).Then(callback);

    private static float Keep(float value, float least, float most, float boundLeast, float boundMost) =>
        least <= most ? Math.Clamp(value, least, most) : (boundLeast + boundMost) / 2;

    /// <summary>A move that another replaces on its way still calls back, so that whoever waits on it goes on.</summary>
    private void StopForcedMove()
    {
        forced?.Stop();
        var arrival = forcedArrival;
        (forced, forcedArrival) = (null, null);
        arrival?.Invoke();
    }

    private void DropTarget()
    {
        if (target is null) return;
        target = null;
        followTargetCancelled.Fire();
    }
}
