namespace Shanhe.Game.Core.Panels;

/// <summary>Shrinks a button while it is pressed and, if asked to, swells it under the pointer.</summary>
public sealed class ButtonScale : Component, IPressTarget, IHoverTarget
{
    /// <summary>What is scaled, if not its own object.</summary>
    public SceneObject? tweenTarget;

    public bool showHover;
    public Vector3 hover = Vector3.One;
    public float hoverDuration = 0.01f;
    public bool showPressed = true;
    public Vector3 pressed = new(0.95f);
    public float pressedDuration = 0.01f;

    private Vector3? _mScale;
    private bool _isPressed;

    private SceneObject Target => tweenTarget ?? Owner;

    /// <summary>Taken at the first touch and not at the first frame, when an entrance may still be scaling the button.</summary>
    private Vector3 RestScale => _mScale ??= Target.LocalScale;

    public void OnPointerDown(PointerEvent e) => OnPress(true);

    public void OnPointerUp(PointerEvent e) => OnPress(false);

    public void OnPointerEnter(PointerEvent e) => OnHover(true);

    public void OnPointerExit(PointerEvent e) => OnHover(false);

    /// <summary>A button that is hidden under the pointer never hears of the release.</summary>
    protected override void OnDeactivate()
    {
        if (_isPressed && _mScale is { } rest) Target.LocalScale = rest;
        _isPressed = false;
    }

    private void OnPress(bool isPressed)
    {
        _isPressed = isPressed;
        // A greyed-out button gives under the finger like any other; only one that is switched off stays still.
        if (!showPressed || Target.Get<Button>() is not { IsRunning: true }) return;
        ScaleBy(isPressed ? pressed : Stage.Pointer.Selected == Owner ? hover : Vector3.One, pressedDuration);
    }

    private void OnHover(bool isOver)
    {
        if (showHover && !_isPressed) ScaleBy(isOver ? hover : Vector3.One, hoverDuration);
    }

    // In real time, for the buttons of the pause screen.
    private void ScaleBy(Vector3 factor, float seconds) =>
        Target.TweenScale(RestScale * factor, seconds).Eased(Ease.InOutQuad).InRealTime();
}
