namespace Shanhe.Engine.Input;

/// <summary>Keys and text. The host queues them; at the start of a frame they go to the selected object.</summary>
public sealed class Keyboard
{
    private readonly Queue<(Key? Key, string Text, bool IsComposition)> queued = new();
    private readonly HashSet<Key> wentDown = [];

    /// <summary>What is taking text now. The host keeps text input and the input method on while there is one.</summary>
    public IKeyTarget? Focus =>
        Stage.Pointer.Selected?.Get<IKeyTarget>() is Control { IsUsable: true } control ? (IKeyTarget)control : null;

    /// <summary>Whether the key was pressed in this frame while nothing had the focus.</summary>
    public bool WentDown(Key key) => wentDown.Contains(key);

    public void QueueKey(Key key) => queued.Enqueue((key, "", false));

    public void QueueText(string text) => queued.Enqueue((null, text, false));

    public void QueueComposition(string text) => queued.Enqueue((null, text, true));

    internal void Deliver()
    {
        wentDown.Clear();
        while (queued.TryDequeue(out var next))
        {
            var focus = Focus;
            try
            {
                if (next.Key is not { } key) DeliverText(focus, next.Text, next.IsComposition);
                else if (focus is null) wentDown.Add(key);
                else focus.OnKey(key);
            }
            catch (Exception exception)
            {
                Log.Failure(exception, focus);
            }
        }
    }

    private static void DeliverText(IKeyTarget? focus, string text, bool isComposition)
    {
        if (isComposition) focus?.OnComposition(text);
        else focus?.OnText(text);
    }
}
