namespace Shanhe.Engine.Rendering;

/// <summary>A sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteView : WorldView
{
    public Sprite? Sprite { get; set; }

    protected internal override Rect? Bounds => Sprite?.WorldBounds ?? default;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null) painter.DrawWhole(Sprite, Sprite.WorldBounds, Color);
    }
}
