namespace Shanhe.Engine.Ui;

/// <summary>A tree of UI objects that stands in the world and is seen through a camera. Its scale turns pixels into units.</summary>
public sealed class WorldCanvas : WorldView
{
    /// <summary>Children may lie far outside the canvas's own rectangle, so it is never culled.</summary>
    protected internal override Rect? Bounds => null;

    protected internal override void Draw(Painter painter) => UiDrawing.Draw(Owner, painter, Color.A);

    protected override void OnActivate()
    {
        base.OnActivate();
        Stage.Renderer.WorldCanvases.Add(this);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Stage.Renderer.WorldCanvases.Remove(this);
    }
}
