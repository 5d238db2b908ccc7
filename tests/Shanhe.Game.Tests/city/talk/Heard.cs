/*
 * Subscribes to four talk messages on creation and lets go of them on destruction, so a test must
 * call Listening before the action it checks.
 */
namespace Shanhe.Game.Tests.Cities.Talk;

/// <summary>Hears what the talk menus tell the building, in order.</summary>
public sealed class Heard : Component
{
    public List<string> Messages { get; } = [];

    /// <summary>
    /// Note adds to both lists together, so Senders[i] sent Messages[i].
    /// </summary>
    public List<object?> Senders { get; } = [];

    public static Heard Listening() => new SceneObject("Heard").Add<Heard>();

    public void ShowBuildNpc(MessageData message) => Note(message);

    public void BranchBack(MessageData message) => Note(message);

    public void ShowPubTaskListViewUI(MessageData message) => Note(message);

    public void ShowMysticalShopUI(MessageData message) => Note(message);

    /// <summary>
    /// AddAll receives names but no delegates; keep each name matched by a handler above.
    /// </summary>
    protected override void OnCreate() => MessageCenter.AddAll(this, TalkMessages.ShowBuildNpc, TalkMessages.BranchBack,
        TalkMessages.ShowPubTaskListViewUI, TalkMessages.ShowMysticalShopUI);

    protected override void OnDestroy() => MessageCenter.Remove(this);

    private void Note(MessageData message)
    {
        Messages.Add(message.msgName);
        Senders.Add(message.sender);
    }
}
