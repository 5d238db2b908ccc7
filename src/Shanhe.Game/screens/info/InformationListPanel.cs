namespace Shanhe.Game.Screens.Info;

/// <summary>
/// An encyclopedia tab built around one list: it is built anew from its table on every showing, one copy of a hidden
/// entry template per record, and its container is emptied when the tab leaves.
/// </summary>
/// <typeparam name="T">The entry component that each copy gets.</typeparam>
public abstract class InformationListPanel<T> : BasePanel where T : Component, new()
{
    private const string Empty = "Text_Empty";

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
        UIHelper.ClearContent(UIBag[Content]);
        Forget();
    }

    public abstract void Refresh();

    /// <summary>Lets go of the entries the tab keeps, as it leaves.</summary>
    protected virtual void Forget()
    {
    }

    /// <summary>
    /// Empties the list, then adds an entry for each record in turn, copied from the template that
    /// <paramref name="pattern"/> names for its place and set up by <paramref name="setUp"/>; an empty list says so.
    /// </summary>
    /// <returns>The entries, in the order of the records.</returns>
    protected List<T> Fill<TRecord>(IEnumerable<TRecord> records, Func<int, string> pattern, Action<T, TRecord> setUp)
    {
        UIHelper.ClearContent(UIBag[Content]);
        List<T> entries = [];
        foreach (var record in records)
        {
            var entry = UIBag[pattern(entries.Count)].Clone(UIBag[Content]).GetOrAdd<T>();
            setUp(entry, record);
            entries.Add(entry);
        }

        UIBag.Show(Empty, entries.Count == 0);
        Layout.Rebuild(UIBag[Content]);
        return entries;
    }
}
