namespace Shanhe.Game.Core.Widgets;

/// <summary>Lies behind a tip, and reports a click outside it while letting that click through to what is beneath.</summary>
public sealed class MaskPenetrateUI : Image
{
    private const float ArmingSeconds = 0.12f;

    /// <summary>Fires at the release of a press that began on the mask.</summary>
    public readonly Signal Action = new();

    private bool isRaycastTesting;
    private Vector2 touchPosition;
    private bool isFirstObj;

    /// <summary>Whether it is armed.</summary>
    public bool IsUpdate { get; private set; }

    /// <summary>Arms it after a moment, so that the click which opened the tip does not close it; or disarms it at once.</summary>
    public void ChangeUpdate(bool isOn)
    {
        if (isOn)
        {
            this.Delay(ArmingSeconds, () => IsUpdate = true);
            return;
        }

        StopAllRoutines();
        IsUpdate = isFirstObj = false;
    }

    public void GetTouchPosition() => touchPosition = Stage.Pointer.Position;

    protected override bool IsHitAt(Vector2 localPoint) => isRaycastTesting && base.IsHitAt(localPoint);

    protected override void OnFrame()
    {
        if (!IsUpdate) return;
        if (Stage.Pointer.WentDown)
        {
            touchPosition = Stage.Pointer.PressPosition;
            isRaycastTesting = true;
            isFirstObj = HitTest.Top(touchPosition) == Owner;
            isRaycastTesting = false;
        }

        if (Stage.Pointer.WentUp && isFirstObj) Action.Fire();
    }
}
