namespace Shanhe.Engine.Rendering;

/// <summary>Something flat that cameras see, lying in its object's xy plane. Drawn by order, then from far to near.</summary>
public abstract class WorldView : Component, IOrdered
{
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Counts activations, so that among equals the later one is always drawn on top.</summary>
    internal long Sequence { get; set; }

    /// <summary>What it covers in its own space; null if it cannot tell and must always be drawn.</summary>
    protected internal abstract Rect? Bounds { get; }

    protected internal abstract void Draw(Painter painter);

    protected override void OnActivate() => Stage.Renderer.Add(this);

    protected override void OnDeactivate() => Stage.Renderer.Remove(this);
}
