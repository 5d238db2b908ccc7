namespace Shanhe.Game.Screens.Info;

/// <summary>
/// An encyclopedia tab built around one list: it is built anew from its table on every showing, one copy of a hidden
/// entry template per record, and its container is emptied when the tab leaves. The entries that fill the list's window
/// are made at once and the rest a window's worth a frame after: making a whole table at once held the tab's first
/// showing up by tens of milliseconds, most of it on rows out of sight.
/// </summary>
/// <typeparam name="T">The entry component that each copy gets.</typeparam>
public abstract class InformationListPanel<T> : BasePanel where T : Component, new()
{
    private const string Empty = "Text_Empty";

    /// <summary>What makes each record still to be made, and how many a frame; null once the list is whole.</summary>
    private (IEnumerator<Action> Makers, int Batch)? pending;

    /// <summary>The container that the copies go into.</summary>
    protected abstract string Content { get; }

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        StopFilling();
        UIHelper.ClearContent(UIBag[Content]);
        Forget();
    }

    public abstract void Refresh();

    /// <summary>Lets go of the entries the tab keeps, as it leaves.</summary>
    protected virtual void Forget()
    {
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (pending is { } filling) MakeSome(filling.Makers, filling.Batch);
    }

    /// <summary>
    /// Empties the list, then adds an entry for each record in turn, copied from the template that
    /// <paramref name="pattern"/> names for its place and set up by <paramref name="setUp"/>; an empty list says so.
    /// </summary>
    /// <returns>The entries, in the order of the records; those out of sight join it in the next frames.</returns>
    protected List<T> Fill<TRecord>(IEnumerable<TRecord> records, Func<int, string> pattern, Action<T, TRecord> setUp)
    {
        StopFilling();
        UIHelper.ClearContent(UIBag[Content]);
        List<T> entries = [];
        var content = UIBag[Content];
        var makers = records.Select(record => (Action)(() =>
        {
            var entry = UIBag[pattern(entries.Count)].Clone(content).GetOrAdd<T>();
            setUp(entry, record);
            entries.Add(entry);
        }));
        MakeSome(makers.GetEnumerator(), InView(content, UIBag[pattern(0)]));
        UIBag.Show(Empty, entries.Count == 0);
        return entries;
    }

    /// <summary>Makes the next entries, and lays the list out again.</summary>
    private void MakeSome(IEnumerator<Action> makers, int batch)
    {
        pending = null;
        var made = 0;
        while (made < batch && makers.MoveNext())
        {
            makers.Current();
            made++;
        }

        if (made == batch) pending = (makers, batch);
        else makers.Dispose();
        Layout.Rebuild(UIBag[Content]);
    }

    /// <summary>
    /// How many entries like <paramref name="entry"/> the list's window shows at most: as many to a line as fit across,
    /// in one line more than fit down, since a line may be cut at both edges.
    /// </summary>
    private static int InView(SceneObject content, SceneObject entry)
    {
        var window = content.Parent!.UiRect.Size;
        var size = entry.UiRect.Size;
        if (size.X <= 0 || size.Y <= 0) return int.MaxValue;
        var across = Math.Max(1, (int)(window.X / size.X));
        return across * ((int)MathF.Ceiling(window.Y / size.Y) + 1);
    }

    private void StopFilling()
    {
        pending?.Makers.Dispose();
        pending = null;
    }
}
