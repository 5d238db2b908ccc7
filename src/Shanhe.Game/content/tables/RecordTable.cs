namespace Shanhe.Game.Content.Tables;

/// <summary>
/// Ties a record class to its table. The class keeps one in a static field, where the content check finds it.
/// Given several tables, a key is read from the first that holds it.
/// </summary>
public abstract class RecordTable(string[] names)
{
    public IReadOnlyList<string> Names => names;

    /// <summary>The members of the tables, in file order.</summary>
    public IEnumerable<TableNode> Rows => names.SelectMany(name => JsonDataManager.GetData(name));

    public TableNode? Row(string? key) =>
        key is null ? null : names.Select(name => JsonDataManager.GetData(name).Find(key)).FirstOrDefault(row => row is not null);

    /// <summary>For the records that are empty, rather than null, when their key is unknown.</summary>
    public TableNode RowOrEmpty(string? key) => Row(key) ?? TableNode.EmptyTable(names[0]);

    public bool Has(string? key) => Row(key) is not null;

    /// <summary>Builds the record of every row, so that whatever is wrong with one is reported.</summary>
    public abstract void BuildAll();

    /// <summary>A row that cannot be built is reported and left out, so that the rest of its table still loads.</summary>
    public static T? TryBuild<T>(TableNode row, Func<TableNode, T?> build) where T : class
    {
        try
        {
            return build(row);
        }
        catch (Exception fault)
        {
            row.Report($"cannot be read: {fault.Message}");
            return null;
        }
    }
}
