namespace Shanhe.Engine.Ui;

// The scroll bar.
public sealed partial class ScrollView
{
    private const float ShortestThumb = 28;

    private bool isDraggingThumb;

    /// <summary>A descendant that travels the length of its parent, and is hidden while all is in view.</summary>
    public SceneObject? Thumb { get; set; }

    /// <summary>An object that is shown and hidden with the thumb, usually its parent.</summary>
    public SceneObject? Track { get; set; }

    private bool IsOnThumb(Vector2 screenPoint) =>
        Thumb is { IsActiveInScene: true, UiRect: var rect } && rect.Bounds.Contains(rect.ScreenToLocal(screenPoint));

    private void DragThumb(PointerEvent e)
    {
        if (Thumb?.Parent is not { } track) return;
        var i = (int)MainAxis;
        var room = (track.UiRect.Size - Thumb.UiRect.Size)[i];
        if (room <= 0) return;
        var offset = offsetAtGrab[i] - Travel(e, track)[i] / room * Range[i];
        Offset = Offset.WithElement(i, Math.Clamp(offset, 0, Range[i]));
    }

    private void ShowThumb()
    {
        if (Thumb?.Parent is not { } track) return;
        var (axis, i) = (MainAxis, (int)MainAxis);
        Thumb.Active = Range[i] >= 1;
        Track?.Active = Thumb.Active;
        if (!Thumb.Active) return;

        var trackLength = track.UiRect.Size[i];
        var shareInView = Viewport.UiRect.Size[i] / ContentBounds.Size[i];
        var length = Math.Min(trackLength, Math.Max(ShortestThumb, trackLength * shareInView));
        Thumb.UiRect.Place(axis, Math.Clamp(ShareScrolled(axis), 0, 1) * (trackLength - length), length);
    }
}
