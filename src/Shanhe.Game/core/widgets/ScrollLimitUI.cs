namespace Shanhe.Game.Core.Widgets;

/// <summary>
/// Limits how far a vertical list can be pulled past its ends. It corrects what the <see cref="ScrollView"/> on its object
/// has just done, so it is added after that.
/// </summary>
public sealed class ScrollLimitUI : Component, IDragTarget
{
    private const float OverDragShare = 0.15f;

    private ScrollView? scrollView;
    private float scrollheight;
    private float rectHeight;
    private float contentHeight;

    public void OnBeginDrag(PointerEvent e)
    {
        contentHeight = scrollView?.Content?.UiRect.Height ?? 0;
        DebugLog.Log($"contentHeight:{contentHeight}");
    }

    public void OnDrag(PointerEvent e)
    {
        if (scrollView?.Content?.UiRect is not { } content) return;
        var highest = scrollheight + Math.Max(0, contentHeight - rectHeight);
        var position = content.AnchoredPosition;
        content.AnchoredPosition = position with { Y = Math.Clamp(position.Y, -scrollheight, highest) };
    }

    protected override void OnFirstFrame()
    {
        scrollView = Get<ScrollView>();
        scrollView?.VerticalPosition = 1;
        rectHeight = UiRect.Height;
        scrollheight = rectHeight * OverDragShare;
    }
}
