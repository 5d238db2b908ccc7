namespace Shanhe.Engine.Ui;

/// <summary>Fits rectangles to their content and lets rows, columns and grids place their children: widths, then heights.</summary>
public static class Layout
{
    private static bool isStale;

    /// <summary>Asks for a new layout at the end of the frame.</summary>
    public static void Invalidate() => isStale = true;

    /// <summary>Lays out one tree now, for code that needs its sizes within the frame.</summary>
    public static void Rebuild(SceneObject root)
    {
        // An object in a row, column or grid has its size from there.
        while (IsPlacedByParent(root)) root = root.Parent!;
        Arrange(root, Axis.X);
        Arrange(root, Axis.Y);
    }

    /// <summary>The most that any of the object's components asks for; its own size if none does.</summary>
    public static float PreferredSize(SceneObject node, Axis axis)
    {
        float? largest = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayoutItem item and Component { Enabled: true })
                largest = Math.Max(largest ?? 0, item.PreferredSize(axis));
        }

        return largest ?? node.UiRect.OwnSize(axis);
    }

    /// <summary>The size that the object will have after layout, unless its parent decides otherwise.</summary>
    public static float SettledSize(SceneObject node, Axis axis) =>
        Fits(node, axis) ? PreferredSize(node, axis) : node.UiRect.OwnSize(axis);

    /// <summary>Whether a child takes room. One about to be destroyed does not: lists are often refilled in one frame.</summary>
    public static bool TakesRoom(SceneObject child) => child is { Active: true, IsDoomed: false, HasUiRect: true };

    /// <summary>Sets a member that layout depends on.</summary>
    internal static void Change<T>(ref T member, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(member, value)) Invalidate();
        member = value;
    }

    internal static void Flush()
    {
        if (!isStale) return;
        foreach (var canvas in Stage.Renderer.Canvases.InOrder()) Rebuild(canvas.Owner);
        foreach (var canvas in Stage.Renderer.WorldCanvases.InOrder()) Rebuild(canvas.Owner);
        isStale = false;
    }

    private static bool Fits(SceneObject node, Axis axis) =>
        node.HasUiRect && (node.UiRect.Fit & (axis == Axis.X ? Fit.Width : Fit.Height)) != 0;

    private static bool IsPlacedByParent(SceneObject node) =>
        node.Parent?.Get<ILayoutRule>() is { } rule and Component { Enabled: true } && rule.Places(node);

    private static void Arrange(SceneObject node, Axis axis)
    {
        if (Fits(node, axis) && !IsPlacedByParent(node))
        {
            if (axis == Axis.X) node.UiRect.Width = PreferredSize(node, axis);
            else node.UiRect.Height = PreferredSize(node, axis);
        }

        if (node.Get<ILayoutRule>() is { } rule and Component { Enabled: true }) rule.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) Arrange(node.Children[i], axis);
        }
    }
}
