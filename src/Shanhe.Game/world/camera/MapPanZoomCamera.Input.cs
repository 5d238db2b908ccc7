namespace Shanhe.Game.World.Cameras;

// The player's hand on the view: the mouse, or fingers on a touch screen.
public sealed partial class MapPanZoomCamera
{
    /// <summary>A wheel notch reads as a tenth on the wheel's axis, and a tenth of that turns the view a degree.</summary>
    private const float WheelAxisPerNotch = 0.1f;

    private const float WheelZoomFactor = 10;

    /// <summary>Degrees of field of view for each pixel by which two fingers spread.</summary>
    private const float PinchZoomFactor = 0.06f;

    /// <summary>One finger on the screen in a frame.</summary>
    public readonly record struct Touch(Vector2 position, Vector2 deltaPosition, TouchPhase phase);

    public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

    public void UpdateWithMouse()
    {
        var pointer = Stage.Pointer;
        zoom(pointer.Wheel * WheelAxisPerNotch * WheelZoomFactor);
        if (pointer.WentDown)
        {
            prevMousePos = pointer.Position.WithZ();
            isMove = GetFirstPickObject(pointer.Position) is null;
        }

        if (pointer.IsHeld && isMove) OnMove(pointer.Position.WithZ());
        else if (Speed != Vector3.Zero) SlowDown();
    }

    public void UpdateWithTouch(IReadOnlyList<Touch> touches)
    {
        if (touches.Count >= 2)
        {
            var (first, second) = (touches[0], touches[1]);
            var before = Vector2.Distance(first.position - first.deltaPosition, second.position - second.deltaPosition);
            zoom((Vector2.Distance(first.position, second.position) - before) * PinchZoomFactor);
        }
        else if (touches.Count == 1) OneFinger(touches[0]);
        else if (Speed != Vector3.Zero) SlowDown();

        touchNumber = touches.Count;
    }

    /// <summary>The first UI object under a screen point that a drag may not pass through; none over open map.</summary>
    public SceneObject? GetFirstPickObject(Vector2 position) =>
        HitTest.All(position).FirstOrDefault(hit => hit.Parent?.Layer != DragThroughLayer);

    /// <summary>A step of a drag: the two screen points are taken behind the camera, which mirrors them, so the map follows the hand.</summary>
    public void OnMove(Vector3 current)
    {
        if (Camera.Main is not { } camera) return;
        var depth = camera.Owner.Position.Z;
        prevMousePos.Z = depth;
        var now = camera.ScreenToWorld(current.XY(), depth);
        var before = camera.ScreenToWorld(prevMousePos.XY(), depth);
        prevMousePos = current with { Z = depth };
        var delta = now - before;
        Speed = Stage.Time.Delta > 0 ? delta / Stage.Time.Delta : Vector3.Zero;
        Move(delta);
    }

    private void OneFinger(Touch touch)
    {
        switch (touch.phase)
        {
            case TouchPhase.Began:
                prevMousePos = touch.position.WithZ();
                isMove = GetFirstPickObject(touch.position) is null;
                break;

            // A finger of a pinch was lifted: the other begins a drag of its own, from rest.
            case TouchPhase.Moved when touchNumber != 1:
                prevMousePos = touch.position.WithZ();
                Speed = Vector3.Zero;
                isMove = GetFirstPickObject(prevMousePos.XY()) is null;
                break;
            case TouchPhase.Moved when isMove:
                OnMove(touch.position.WithZ());
                break;
            case TouchPhase.Ended:
                prevMousePos = Vector3.Zero;
                break;
        }
    }
}
