namespace Shanhe.Engine.Ui;

/// <summary>Shows and hits the object's children only inside its rectangle.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>Whether the children are further cut to the opaque parts of the object's image.</summary>
    public bool BySprite { get; set; }

    /// <summary>Whether the object's own graphic only gives the shape and is not drawn.</summary>
    public bool HidesGraphic { get; set; }

    private Image? Stencil => BySprite && Get<Image>() is { Sprite: not null } image ? image : null;

    internal void Begin(Painter painter)
    {
        painter.Place(Owner, 1);
        painter.BeginClip(UiRect.Bounds);
        if (Stencil is not null) painter.BeginStencil();
    }

    internal void End(Painter painter)
    {
        if (Stencil is { Sprite: { } sprite } image)
        {
            painter.Place(Owner, 1);
            painter.EndStencil(sprite, image.Area);
        }

        painter.EndClip();
    }
}
