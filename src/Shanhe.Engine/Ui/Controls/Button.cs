/*
 * Fires a signal for each click that the base class passes on, which it does only while the
 * control is usable.
 */
namespace Shanhe.Engine.Ui;

public sealed class Button : Clickable
{
    public Signal Clicked { get; } = new();

    protected override void OnClick() => Clicked.Fire();
}
