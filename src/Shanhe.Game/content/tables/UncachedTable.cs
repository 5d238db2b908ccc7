/*
 * Keeps no records: Get finds the row in the cached tables and runs build again on each call.
 */
namespace Shanhe.Game.Content.Tables;

/// <summary>Builds a fresh record at every lookup.</summary>
public sealed class UncachedTable<T>(string[] names, Func<TableNode, T> build) : RecordTable(names) where T : class
{
    public UncachedTable(string name, Func<TableNode, T> build) : this([name], build) { }

    public T? Get(string? key) => Row(key) is { } row ? build(row) : null;

    public override void BuildAll()
    {
        // The results are dropped; only the readers' reports matter.
        foreach (var row in Rows) build(row);
    }
}
