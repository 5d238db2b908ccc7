namespace Shanhe.Engine.Ui;

/// <summary>What an object asks of the row, column or grid that it is in.</summary>
public sealed class LayoutChild : UiComponent
{
    /// <summary>Whether it keeps its own place and takes no room, as a backing or a badge does.</summary>
    public bool Ignore { get; set => Layout.Change(ref field, value); }

    /// <summary>Its part of the spare room along a row or column, weighed against that of its siblings.</summary>
    public float Grow { get; set => Layout.Change(ref field, value); }

    public Vector2 Least { get; set => Layout.Change(ref field, value); }

    /// <summary>Counts in place of its own size in each direction in which it is above 0.</summary>
    public Vector2 Preferred { get; set => Layout.Change(ref field, value); }

    internal static LayoutChild? Of(SceneObject child) => child.Get<LayoutChild>() is { Enabled: true } found ? found : null;

    protected override void OnActivate() => Layout.Invalidate();

    protected override void OnDeactivate() => Layout.Invalidate();
}
