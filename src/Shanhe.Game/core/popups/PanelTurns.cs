namespace Shanhe.Game.Core.Popups;

/// <summary>
/// Lets one request at a time hold a panel; the others wait, in the order they came, and each is shown when the one
/// before it has been closed. So no caller's callback is lost to a second request.
/// </summary>
public sealed class PanelTurns
{
    private readonly Dictionary<string, Queue<Action>> waiting = [];

    public bool IsHeld(string panel) => waiting.ContainsKey(panel);

    public void Take(string panel, Action show)
    {
        if (waiting.TryGetValue(panel, out var queue))
        {
            queue.Enqueue(show);
            return;
        }

        waiting[panel] = new();
        show();
    }

    /// <summary>Ends the turn of the panel's holder, and hands it to the next in line.</summary>
    public void Release(string panel)
    {
        if (!waiting.TryGetValue(panel, out var queue)) return;
        if (queue.TryDequeue(out var next)) next();
        else waiting.Remove(panel);
    }
}
