namespace Shanhe.Engine.Ui;

// What layout rules and controls do to a rectangle, one axis at a time.
public sealed partial class UiRect
{
    private Vector2 ownSize;
    private Vector2 imposedSize = new(float.NaN);

    internal bool IsStretched(Axis axis) => anchorMin[(int)axis] != anchorMax[(int)axis];

    /// <summary>The size that it had before a rule stretched it. Measuring by this lets a fitted parent shrink again.</summary>
    internal float OwnSize(Axis axis) =>
        Size[(int)axis] is var size && size == imposedSize[(int)axis] ? ownSize[(int)axis] : size;

    internal void SetAnchors(Axis axis, float min, float max)
    {
        AnchorMin = anchorMin.WithElement((int)axis, min);
        AnchorMax = anchorMax.WithElement((int)axis, max);
    }

    /// <summary>Gives it a size, and puts its left or top edge at a distance from its parent's.</summary>
    internal void Place(Axis axis, float distance, float size)
    {
        var i = (int)axis;
        ownSize[i] = IsStretched(axis) ? 0 : OwnSize(axis);
        imposedSize[i] = size;

        var edge = axis == Axis.X ? 0 : 1;
        SetAnchors(axis, edge, edge);
        ExtraSize = extraSize.WithElement(i, size);
        var position = axis == Axis.X ? distance + size * pivot.X : -distance - size * (1 - pivot.Y);
        if (position != anchoredPosition[i]) AnchoredPosition = anchoredPosition.WithElement(i, position);
    }
}
