namespace Shanhe.Engine.Rendering;

/// <summary>Something flat that cameras see, lying in its object's xy plane. Drawn by order, then from far to near.</summary>
public abstract class WorldView : Component, IOrdered
{
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A view that this one is drawn straight after, in that view's place among the others, while that one runs: a bar
    /// stays with the figure it belongs to, over it and under whoever stands in front. Null for a place of its own.
    /// </summary>
    public WorldView? DrawnWith { get; set; }

    /// <summary>
    /// Whether it stands on a flat board seen from straight above, where what stands lower on the screen is nearer: it
    /// is then drawn by its height instead of its depth, among views of its own order that are drawn the same way.
    /// </summary>
    public bool ByHeight { get; set; }

    /// <summary>Counts activations, so that among equals the later one is always drawn on top.</summary>
    internal long Sequence { get; set; }

    /// <summary>What it covers in its own space; null if it cannot tell and must always be drawn.</summary>
    protected internal abstract Rect? Bounds { get; }

    protected internal abstract void Draw(Painter painter);

    protected override void OnActivate() => Stage.Renderer.Add(this);

    protected override void OnDeactivate() => Stage.Renderer.Remove(this);
}
