namespace Shanhe.Engine.Ui;

/// <summary>Something that the player operates: a button, a toggle, a slider, a text field. A press makes it the selection.</summary>
public abstract class Control : UiComponent, IPressTarget, IHoverTarget
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>Whether it would respond now.</summary>
    public bool IsUsable => IsRunning && Interactable && OpacityGroup.At(Owner).Interactable;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Whether presses and drags on it go to what it lies in, as if it were no control.</summary>
    internal virtual bool LetsPointerPass => false;

    public virtual void OnPointerDown(PointerEvent e) => SetState(IsUsable, IsHovered);

    public virtual void OnPointerUp(PointerEvent e) => SetState(false, IsHovered);

    public void OnPointerEnter(PointerEvent e) => SetState(IsPressed, true);

    public void OnPointerExit(PointerEvent e) => SetState(IsPressed, false);

    /// <summary>The place to change the control's look. Also runs while a template or a clone is being filled.</summary>
    protected virtual void OnStateChanged() { }

    protected override void OnActivate() => SetState(false, false);

    private void SetState(bool pressed, bool hovered)
    {
        (IsPressed, IsHovered) = (pressed, hovered);
        OnStateChanged();
    }
}
