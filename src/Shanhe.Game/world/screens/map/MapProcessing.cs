namespace Shanhe.Game.World.Screens.Map;

/// <summary>
/// The close view of the map: a large picture seen through a window, panned by dragging and zoomed by the wheel or two
/// fingers, never so far that the window shows past the picture's edge.
/// </summary>
public sealed partial class MapProcessing : Component, IHoverTarget, IDragTarget
{
    /// <summary>The picture: its anchored position is the pan, its even scale the zoom.</summary>
    public SceneObject? map;

    /// <summary>The window through which it is seen.</summary>
    public SceneObject? mask;

    public float minScale = 0.5f;
    public float maxScale = 3;

    /// <summary>True while the pointer is over the view, and only then does it read the wheel and the fingers.</summary>
    [NotCloned] public bool allowDrag = true;

    /// <summary>Whether the view takes input and keeps the picture in the window, frame by frame.</summary>
    [NotCloned] public bool updateState;

    [NotCloned] public bool canUseMouse;

    /// <summary>Told the new zoom after each change.</summary>
    [NotCloned] public Action<float>? scaleValueChange;

    [NotCloned] public Vector2 oldTouch1;
    [NotCloned] public Vector2 oldTouch2;

    public float Zoom => map?.LocalScale.X ?? 1;

    private SceneObject Map => map ?? throw Owner.Missing("map");

    public void InitData(float min, float max, Action<float>? onScaleChange) =>
        (minScale, maxScale, scaleValueChange) = (min, max, onScaleChange);

    public void Init() => updateState = true;

    public void OnExit() => updateState = false;

    /// <summary>Brings a point of the picture, counted from its middle, to the middle of the window.</summary>
    public void SetTargetPos(Vector2 point)
    {
        Map.UiRect.AnchoredPosition = -Zoom * point;
        BorderClamp();
    }

    /// <summary>Zooms about the middle of the window: the point of the picture seen there stays there, edges allowing.</summary>
    public void UpdateScale(float zoom)
    {
        zoom = Math.Clamp(zoom, minScale, maxScale);
        var seen = Zoom > 0 ? -Map.UiRect.AnchoredPosition / Zoom : Vector2.Zero;
        Map.LocalScale = new(zoom, zoom, 1);
        Map.UiRect.AnchoredPosition = -zoom * seen;
        BorderClamp();
        scaleValueChange?.Invoke(zoom);
    }

    /// <summary>Keeps the picture over the whole window, each edge at most at the window's edge.</summary>
    public void BorderClamp()
    {
        var size = Map.UiRect.Size * Zoom;
        var window = (mask ?? Owner).UiRect.Size;
        var reach = Vector2.Max((size - window) / 2, Vector2.Zero);
        Map.UiRect.AnchoredPosition = Vector2.Clamp(Map.UiRect.AnchoredPosition, -reach, reach);
    }

    public void DragMove(float dx, float dy) => Map.UiRect.AnchoredPosition += new Vector2(dx, dy);

    public void OnPointerEnter(PointerEvent e) => allowDrag = true;

    public void OnPointerExit(PointerEvent e) => allowDrag = false;

    public void OnDrag(PointerEvent e)
    {
        if (!canUseMouse) return;
        DragMove(e.Delta.X, e.Delta.Y);
        BorderClamp();
    }

    protected override void OnCreate() => canUseMouse = MapTouch.HasMouse;

    protected override void OnFrame()
    {
        if (!updateState) return;
        if (allowDrag && canUseMouse) WheelZoom(Stage.Pointer.Wheel);
        BorderClamp();
    }
}
