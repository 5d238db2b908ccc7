namespace Shanhe.Game.Content.Tables;

/// <summary>Builds all records at the first use and keeps them in file order, each under a key of its own making.</summary>
public class KeyedTable<TKey, T> : RecordTable where TKey : notnull where T : class
{
    private readonly Func<TableNode, T?> build;
    private readonly Func<TableNode, T, TKey?> keyOf;
    private OrderedDictionary<TKey, T>? records;

    /// <param name="build">May give null for a row that is of no use, which is then left out.</param>
    /// <param name="keyOf">A record without a usable key is reported and left out; a repeated key replaces the earlier.</param>
    public KeyedTable(string name, Func<TableNode, T?> build, Func<T, TKey?> keyOf)
        : this([name], build, (_, record) => keyOf(record)) { }

    protected KeyedTable(string[] names, Func<TableNode, T?> build, Func<TableNode, T, TKey?> keyOf) : base(names)
    {
        (this.build, this.keyOf) = (build, keyOf);
        Statics.OnReset(() => records = null);
    }

    public IReadOnlyDictionary<TKey, T> All => Load();

    public IReadOnlyList<T> Records => Load().Values;

    public T? Get(TKey? key) => key is null ? null : Load().GetValueOrDefault(key);

    public override void BuildAll() => Load();

    private static bool IsUsable(TKey key) => key is Enum ? Enum.IsDefined(typeof(TKey), key) : key is not "";

    private OrderedDictionary<TKey, T> Load()
    {
        if (records is not null) return records;

        // Stored before it is filled: a lookup made while a record is being built finds the earlier ones.
        records = [];
        foreach (var row in Rows)
        {
            if (RecordTable.TryBuild(row, build) is not { } record) continue;
            if (keyOf(row, record) is { } key && IsUsable(key)) records[key] = record;
            else row.Report("the record has no usable key");
        }

        return records;
    }
}
