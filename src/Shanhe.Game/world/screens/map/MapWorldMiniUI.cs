using Touch = Shanhe.Game.World.Cameras.MapPanZoomCamera.Touch;

namespace Shanhe.Game.World.Screens.Map;

/// <summary>The whole world in one picture. Zooming in on it, by the wheel or by spreading two fingers, asks for the close view.</summary>
public sealed class MapWorldMiniUI : Component
{
    [NotCloned] public bool allowUpdate;
    [NotCloned] public bool canUseMouse;
    [NotCloned] public Vector2 oldTouch1;
    [NotCloned] public Vector2 oldTouch2;

    /// <summary>Whether the fingers measured from belong to this showing; until then the first two are only taken.</summary>
    private bool hasTouches;

    /// <summary>Starts listening, taking the fingers already down as the ones to measure from.</summary>
    public void Init(IReadOnlyList<Touch>? touches = null)
    {
        canUseMouse = MapTouch.HasMouse;
        hasTouches = touches is { Count: >= 2 };
        if (hasTouches) (oldTouch1, oldTouch2) = (touches![0].position, touches[1].position);
        allowUpdate = true;
    }

    public void OnExit() => allowUpdate = false;

    public void WheelZoom(float wheel)
    {
        if (wheel > 0) MessageCenter.Dispatch(this, "InitMapProcessing");
    }

    public void UpdateWithTouch(IReadOnlyList<Touch> touches)
    {
        if (!allowUpdate || touches.Count < 2) return;
        var (first, second) = (touches[0].position, touches[1].position);
        if (hasTouches && MapTouch.Spread(first, second, oldTouch1, oldTouch2) > 0)
        {
            MessageCenter.Dispatch(this, "InitMapProcessing");
            return;
        }

        (oldTouch1, oldTouch2, hasTouches) = (first, second, true);
    }

    protected override void OnFrame()
    {
        if (allowUpdate && canUseMouse) WheelZoom(Stage.Pointer.Wheel);
    }
}
