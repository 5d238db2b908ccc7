/*
 * Notes clip events in the order they arrive, and lets one stop the player.
 */
namespace Shanhe.Engine.Tests.Animation;

public sealed class ClipListener : Component
{
    public string Heard { get; private set; } = "";

    public void Open() => Heard += "<";

    public void Close() => Heard += ">";

    public void Freeze() => Owner.Need<ClipPlayer>().Enabled = false;
}
