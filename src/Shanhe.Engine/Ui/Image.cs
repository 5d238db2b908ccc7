namespace Shanhe.Engine.Ui;

/// <summary>
/// A sprite stretched over the rectangle, as a nine-patch if it has a border, and tinted by the colour. Without a
/// sprite it shows nothing, unless it is <see cref="Solid"/>.
/// </summary>
public class Image : Graphic, ILayoutItem
{
    /// <summary>In screen pixels: about a hero's head, such as each of the birthplace's list shows; an icon is smaller.</summary>
    private const float WorthAWorker = 128 * 128;

    public Image() => TakesHits = true;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size) Layout.Invalidate();
            field = value;

            // A large picture that code gives a shown image, such as a list's portraits, is decoded on a worker while the
            // rest of the screen is built, as a template's own are, rather than one after another in the frame that shows
            // it. An icon takes less time to decode than to hand to a worker.
            if (value is not null && IsRunning && Stage.HasDrawn && value.Size.X * value.Size.Y >= WorthAWorker) value.DecodeAhead();
        }
    }

    /// <summary>Whether, when it has no sprite, it fills its rectangle with its colour.</summary>
    public bool Solid
    {
        get;
        set
        {
            field = value;
            if (IsRunning) ScreenCover.Follow(this);
        }
    }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share that is shown, from 0 to 1, counted in the way of <see cref="Reveal"/>.</summary>
    public float Amount { get; set; } = 1;

    public Reveal Reveal { get; set; }

    /// <summary>Pixels less opaque than this let the pointer through.</summary>
    public float HitOpacity { get; set; }

    internal Rect Area
    {
        get
        {
            var bounds = UiRect.Bounds;
            if (!KeepAspect || Sprite is null) return bounds;
            var size = Sprite.Size * Math.Min(bounds.Width / Sprite.Size.X, bounds.Height / Sprite.Size.Y);
            return new(bounds.Center - size / 2, size);
        }
    }

    protected override void OnActivate() => ScreenCover.Follow(this);

    protected override void OnDeactivate() => ScreenCover.Forget(this);

    /// <summary>A nine-patch is a backing for something else, and asks only for room for its corners.</summary>
    public float PreferredSize(Axis axis) => Sprite switch
    {
        null => 0,
        { IsNinePatch: true, Border: var border } => axis == Axis.X ? border.Horizontal : border.Vertical,
        _ => Sprite.Size[(int)axis],
    };

    protected internal override bool IsHitAt(Vector2 localPoint) =>
        HitOpacity <= 0 || Sprite is null || Sprite.OpacityAt((localPoint - Area.Min) / Area.Size) >= HitOpacity;

    protected internal override void Draw(Painter painter)
    {
        if (Amount <= 0) return;
        var area = Area;
        var isPartial = Amount < 1;
        if (isPartial) BeginReveal(painter, area);

        // The look's opacity is in the painter's already.
        var look = Look;
        var (sprite, color) = (look.Sprite ?? Sprite, Color * (look.Tint with { A = 1 }));
        if (sprite is not null) painter.DrawSprite(sprite, area, color);
        else if (Solid) painter.FillRect(area, color);
        if (sprite is not null && look.Glow > 0) painter.Brighten(sprite, area, color.Faded(look.Glow));

        if (isPartial) painter.EndClip();
    }

    private void BeginReveal(Painter painter, Rect area)
    {
        var hidden = area.Size * (1 - Amount);
        switch (Reveal)
        {
            case Reveal.FromLeft: painter.BeginClip(area.Inset(new(0, 0, hidden.X, 0))); break;
            case Reveal.FromRight: painter.BeginClip(area.Inset(new(hidden.X, 0, 0, 0))); break;
            case Reveal.FromBottom: painter.BeginClip(area.Inset(new(0, hidden.Y, 0, 0))); break;
            case Reveal.FromTop: painter.BeginClip(area.Inset(new(0, 0, 0, hidden.Y))); break;
            case Reveal.Clockwise: painter.BeginSectorClip(area, Amount); break;
        }
    }
}
