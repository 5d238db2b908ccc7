namespace Shanhe.Game.Core.Widgets;

/// <summary>Tells a click from a long press, which gives no click.</summary>
public sealed class ButtonPressExtension : Component, IPressTarget, IHoverTarget, IClickTarget
{
    public float pressDurationTime = 0.2f;

    /// <summary>A long press has begun.</summary>
    public readonly Signal onPress = new();

    public readonly Signal onClick = new();

    /// <summary>A long press has ended, by release or by sliding off.</summary>
    public readonly Signal cancelPress = new();

    private bool isDown;
    private bool isPress;
    private float downTime;

    public void OnPointerDown(PointerEvent e) => (downTime, isDown) = (0, true);

    public void OnPointerUp(PointerEvent e) => EndPress();

    public void OnPointerExit(PointerEvent e)
    {
        EndPress();
        isPress = false;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (isPress) isPress = false;
        else onClick.Fire();
    }

    /// <summary>A click that comes only once the time for a double click has passed.</summary>
    public IEnumerator<Wait> SingleClick()
    {
        yield return Wait.Seconds(Global.DoubleTime);
        DebugLog.Log("单机");
        onClick.Fire();
    }

    protected override void OnFrame()
    {
        if (!isDown || isPress) return;
        downTime += Stage.Time.Delta;
        if (downTime <= pressDurationTime) return;
        isPress = true;
        onPress.Fire();
    }

    // Hidden, it would miss the release, and go on counting when it is shown again.
    protected override void OnDeactivate() => isDown = isPress = false;

    private void EndPress()
    {
        if (isPress) cancelPress.Fire();
        isDown = false;
    }
}
