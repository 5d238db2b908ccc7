namespace Shanhe.Engine.Ui;

/// <summary>What rows, columns and grids have in common. They run from the upper left.</summary>
public abstract class Arrangement : UiComponent, ILayoutRule, ILayoutItem
{
    public Edges Padding { get; set => Layout.Change(ref field, value); }

    /// <summary>Where the children lie along a row or column; in a grid, from left to right.</summary>
    public Alignment Align { get; set => Layout.Change(ref field, value); }

    /// <summary>How many children it places.</summary>
    private protected int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Owner.Children.Count; i++) count += Places(Owner.Children[i]) ? 1 : 0;
            return count;
        }
    }

    public bool Places(SceneObject child) => Layout.TakesRoom(child) && LayoutChild.Of(child) is not { Ignore: true };

    public float PreferredSize(Axis axis) => ContentSize(axis) + PaddingOn(axis);

    public abstract void Arrange(Axis axis);

    protected override void OnActivate() => Layout.Invalidate();

    protected override void OnDeactivate() => Layout.Invalidate();

    private protected abstract float ContentSize(Axis axis);

    private protected float Room(Axis axis) => UiRect.Size[(int)axis] - PaddingOn(axis);

    /// <summary>How far from the left or top edge something of this size begins.</summary>
    private protected float StartOf(Axis axis, float size, Alignment alignment) =>
        (axis == Axis.X ? Padding.Left : Padding.Top) + (Room(axis) - size) * (int)alignment / 2;

    private float PaddingOn(Axis axis) => axis == Axis.X ? Padding.Horizontal : Padding.Vertical;
}
