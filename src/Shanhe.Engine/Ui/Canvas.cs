namespace Shanhe.Engine.Ui;

/// <summary>
/// A tree of UI objects drawn over the world, each object over its parent and its earlier siblings. An outermost canvas
/// covers the screen, so that its objects' positions are screen pixels; one inside another only changes the order.
/// </summary>
public sealed class Canvas : UiComponent, IOrdered
{
    /// <summary>Higher is drawn later and hit first. Among equals, the one activated later is on top.</summary>
    public int Order { get; set; }

    /// <summary>Whether a child is drawn and hit as part of its parent's canvas.</summary>
    internal static bool Continues(SceneObject child) => child.Active && child.Get<Canvas>() is null;

    protected override void OnCreate()
    {
        if (Owner.Parent?.GetInParents<Canvas>() is not null) return;
        UiRect.AnchorAt(new(0.5f));
        UiRect.Size = Stage.ScreenSize;
        UiRect.AnchoredPosition = Stage.ScreenSize / 2;
    }

    protected override void OnActivate() => Stage.Renderer.Canvases.Add(this);

    protected override void OnDeactivate() => Stage.Renderer.Canvases.Remove(this);
}
