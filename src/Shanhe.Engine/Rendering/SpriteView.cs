namespace Shanhe.Engine.Rendering;

/// <summary>A sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteView : WorldView
{
    public Sprite? Sprite { get; set; }

    /// <summary>A look over its colour: a tint, and perhaps an outline around the picture's shape.</summary>
    public Material? Material { get; set; }

    protected internal override Rect? Bounds => Sprite?.WorldBounds ?? default;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null) return;
        var area = Sprite.WorldBounds;
        if (Material is { OutlineWidth: > 0, OutlineColor: var edge, OutlineWidth: var width })
            painter.DrawOutline(Sprite, area, edge.Faded(Color.A), width / Sprite.PixelsPerUnit);
        painter.DrawWhole(Sprite, area, Color * (Material?.Tint ?? Color.White));
    }
}
