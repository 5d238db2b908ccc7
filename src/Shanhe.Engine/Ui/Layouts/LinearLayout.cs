namespace Shanhe.Engine.Ui;

/// <summary>Places the children one after another: a <see cref="Row"/> or a <see cref="Column"/>.</summary>
public abstract class LinearLayout(Axis along) : Arrangement
{
    public float Gap { get; set => Layout.Change(ref field, value); }

    public Alignment AlignAcross { get; set => Layout.Change(ref field, value); } = Alignment.Center;

    /// <summary>Whether the children are made as tall as the row, or as wide as the column.</summary>
    public bool Stretch { get; set => Layout.Change(ref field, value); }

    public override void Arrange(Axis axis)
    {
        if (axis == along) ArrangeAlong();
        else ArrangeAcross(axis);
    }

    private protected override float ContentSize(Axis axis)
    {
        var (total, largest) = (0f, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (!Places(Owner.Children[i])) continue;
            var size = Wanted(Owner.Children[i], axis);
            (total, largest) = (total + size, Math.Max(largest, size));
        }

        return axis == along ? total + Gap * Math.Max(0, Count - 1) : largest;
    }

    private float Wanted(SceneObject child, Axis axis)
    {
        var wishes = LayoutChild.Of(child);
        var size = wishes?.Preferred[(int)axis] ?? 0;
        if (size <= 0 && !child.UiRect.IsStretched(axis))
        {
            // A child without a size takes what its content needs, unless it is to grow: a text then wraps in what is left.
            size = Layout.SettledSize(child, axis);
            if (size <= 0 && !(axis == along && wishes?.Grow > 0)) size = Layout.PreferredSize(child, axis);
        }

        return Math.Max(size, wishes?.Least[(int)axis] ?? 0);
    }

    private float GrowthOf(SceneObject child) => Places(child) ? LayoutChild.Of(child)?.Grow ?? 0 : 0;

    private void ArrangeAlong()
    {
        var growth = 0f;
        for (var i = 0; i < Owner.Children.Count; i++) growth += GrowthOf(Owner.Children[i]);

        var needed = ContentSize(along);
        var spare = growth > 0 ? Math.Max(0, Room(along) - needed) : 0;
        var next = StartOf(along, needed + spare, Align);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!Places(child)) continue;
            var size = Wanted(child, along) + (spare > 0 ? spare * GrowthOf(child) / growth : 0);
            child.UiRect.Place(along, next, size);
            next += size + Gap;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            // A child that its anchors stretch keeps its own margins.
            var child = Owner.Children[i];
            if (!Places(child) || child.UiRect.IsStretched(axis)) continue;
            var size = Stretch ? Math.Max(0, Room(axis)) : Wanted(child, axis);
            child.UiRect.Place(axis, StartOf(axis, size, AlignAcross), size);
        }
    }
}
