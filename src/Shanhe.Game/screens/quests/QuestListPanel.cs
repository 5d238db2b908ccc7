namespace Shanhe.Game.Screens.Quests;

/// <summary>
/// A quest panel built around one list: a hidden row template outside the list's container is copied once for each
/// entry into the container, which is emptied before each filling and when the panel leaves.
/// </summary>
/// <typeparam name="T">The entry component that each copy gets.</typeparam>
public abstract class QuestListPanel<T> : BasePanel where T : Component, new()
{
    /// <summary>The hidden row template.</summary>
    protected abstract string Pattern { get; }

    /// <summary>The container that the copies go into.</summary>
    protected abstract string Content { get; }

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.Show(Pattern, false);
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        UIHelper.ClearContent(UIBag[Content]);
    }

    /// <summary>Empties the list, then adds an entry for each source in turn, set up by <paramref name="setUp"/>.</summary>
    /// <returns>The entries, in the order of the sources.</returns>
    protected List<T> Fill<TSource>(IEnumerable<TSource> sources, Action<T, TSource> setUp)
    {
        UIHelper.ClearContent(UIBag[Content]);
        List<T> entries = [];
        foreach (var source in sources)
        {
            var entry = UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<T>();
            setUp(entry, source);
            entries.Add(entry);
        }

        return entries;
    }
}
