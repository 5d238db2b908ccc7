namespace Shanhe.Game.Content.Tables;

/// <summary>Builds a record when it is first asked for, and keeps it.</summary>
public sealed class LazyTable<T> : RecordTable where T : class
{
    private readonly Func<TableNode, T> build;
    private readonly Dictionary<string, T?> records = [];

    public LazyTable(string name, Func<TableNode, T> build) : this([name], build) { }

    public LazyTable(string[] names, Func<TableNode, T> build) : base(names)
    {
        this.build = build;
        Statics.OnReset(records.Clear);
    }

    public T? Get(string? key)
    {
        if (key is null) return null;
        if (records.TryGetValue(key, out var record)) return record;
        if (Row(key) is not { } row) return null;

        // A record that refers back to itself finds nothing, instead of being built for ever.
        records[key] = null;
        return records[key] = TryBuild(row, build);
    }

    /// <summary>The record whose key is the number of this value.</summary>
    public T? Get<TKey>(TKey key) where TKey : struct, Enum => Get(key.ToString("D"));

    public override void BuildAll()
    {
        foreach (var row in Rows) Get(row.Key);
    }
}
