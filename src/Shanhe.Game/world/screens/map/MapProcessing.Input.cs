using Touch = Shanhe.Game.World.Cameras.MapPanZoomCamera.Touch;

namespace Shanhe.Game.World.Screens.Map;

// The hand on the close view: the wheel, or fingers on a touch screen.
public sealed partial class MapProcessing
{
    private const float WheelStep = 0.2f;

    /// <summary>
    /// A notch in zooms in a step; a notch out zooms out a step, or, from the least zoom, asks for the whole world.
    /// </summary>
    public void WheelZoom(float wheel)
    {
        if (wheel > 0) UpdateScale(Zoom + WheelStep);
        else if (wheel < 0 && Zoom <= minScale) MessageCenter.Dispatch(this, "InitWorldMapMini");
        else if (wheel < 0) UpdateScale(Zoom - WheelStep);
    }

    /// <summary>
    /// Two fingers zoom by how far they spread since the last frame; pinching in at the least zoom asks for the whole
    /// world. One finger pans.
    /// </summary>
    public void UpdateWithTouch(IReadOnlyList<Touch> touches)
    {
        if (!allowDrag) return;
        if (touches.Count >= 2)
        {
            var (first, second) = (touches[0], touches[1]);
            if (second.phase == MapPanZoomCamera.TouchPhase.Began)
            {
                (oldTouch1, oldTouch2) = (first.position, second.position);
                return;
            }

            var factor = MapTouch.Spread(first.position, second.position, oldTouch1, oldTouch2);
            if (factor < 0 && Zoom <= minScale)
            {
                MessageCenter.Dispatch(this, "InitWorldMapMini");
                return;
            }

            UpdateScale(Zoom + factor);
            (oldTouch1, oldTouch2) = (first.position, second.position);
        }
        else if (touches.Count == 1) DragMove(touches[0].deltaPosition.X, touches[0].deltaPosition.Y);
    }
}
