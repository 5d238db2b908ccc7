namespace Shanhe.Game.Core.Widgets;

/// <summary>A panel that covers the screen and reports a click on itself.</summary>
public sealed class MaskUI : BasePanel, IClickTarget
{
    public readonly Signal onClick = new();

    public void OnPointerClick(PointerEvent e)
    {
        AudioUtil.PlayBtnSound();
        onClick.Fire();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        onClick.Clear();
    }
}
