namespace Shanhe.Game.Screens.Goods;

/// <summary>
/// Opens a canvas's reward store for one heap of goods after another. A heap that comes while the store is open waits
/// for it to close, so that no goods are swept away and every opener is answered, once.
/// </summary>
public sealed class RewardStoreQueue : Component
{
    public const string PanelName = nameof(FloatingAwardsUI);

    private readonly Queue<(MaterialBag Bag, Action? Closed)> waiting = [];
    private DepositUI? store;

    public bool IsOpen => store is not null;

    /// <summary>The queue of the canvas that this manager runs.</summary>
    public static RewardStoreQueue Of(UIManager canvas) => canvas.Owner.GetOrAdd<RewardStoreQueue>();

    public void Show(MaterialBag bag, Action? closed)
    {
        waiting.Enqueue((bag, closed));
        if (!IsOpen) OpenNext();
    }

    private void OpenNext()
    {
        if (!waiting.TryDequeue(out var next)) return;

        var manager = Owner.Need<UIManager>();
        store = manager.Push(PanelName)?.Need<DepositUI>();
        if (store is null)
        {
            next.Closed?.Invoke();
            OpenNext();
            return;
        }

        store.InitUI(next.Bag, () =>
        {
            manager.Pop(store);
            store = null;
            next.Closed?.Invoke();
            OpenNext();
        });
    }
}
