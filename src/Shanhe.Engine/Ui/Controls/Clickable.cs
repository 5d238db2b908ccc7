namespace Shanhe.Engine.Ui;

/// <summary>A control that is worked by a click, and shows its state on a face and a label.</summary>
public abstract class Clickable : Control, IClickTarget
{
    public Transition Transition { get; set; } = Transition.Tint;

    /// <summary>The image that shows the state: the object's own, unless another is given.</summary>
    public Image? Face
    {
        get => field ?? Owner?.Get<Image>();
        set
        {
            field = value;
            value?.StyledBy = this;
        }
    }

    /// <summary>Dimmed while the control is disabled.</summary>
    public Graphic? Label
    {
        get;
        set
        {
            field = value;
            value?.StyledBy = this;
        }
    }

    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }
    public Color HoverTint { get; set; } = Color.White;
    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);
    public Color DisabledTint { get; set; } = new(0.8f, 0.8f, 0.8f, 0.6f);

    /// <summary>How much the face brightens under the pointer, from 0 to 1.</summary>
    public float HoverGlow { get; set; } = 0.2f;

    public float DisabledLabelOpacity { get; set; } = 0.5f;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable) OnClick();
    }

    /// <summary>A group that only holds input back, as an entering panel does, does not make it look disabled.</summary>
    internal StateLook LookOf(Graphic graphic)
    {
        if (graphic == Label && !Interactable) return new(Color.White.Faded(DisabledLabelOpacity));
        if (graphic != Face || Transition == Transition.None) return StateLook.Plain;
        if (!Interactable) return SpriteOrTint(DisabledSprite, DisabledTint);
        if (!IsHovered || !IsUsable) return StateLook.Plain;
        return IsPressed ? SpriteOrTint(PressedSprite, PressedTint) : new(HoverTint, Glow: HoverGlow);
    }

    protected abstract void OnClick();

    protected override void OnStateChanged() => Face?.StyledBy = this;

    private StateLook SpriteOrTint(Sprite? sprite, Color tint) =>
        Transition == Transition.Sprite && sprite is not null ? new(Color.White, sprite) : new(tint);
}
