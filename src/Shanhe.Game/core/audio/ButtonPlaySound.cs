namespace Shanhe.Game.Core.Audio;

/// <summary>Makes its object click when it is clicked.</summary>
public sealed class ButtonPlaySound : Component, IClickTarget
{
    public void OnPointerClick(PointerEvent e) => AudioUtil.PlayBtnSound();
}
