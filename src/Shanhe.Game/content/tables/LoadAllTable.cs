namespace Shanhe.Game.Content.Tables;

/// <summary>
/// Builds all records at the first use and keeps them in file order, each under its member's name.
/// Several tables are merged, a later one's record replacing an earlier one of its name.
/// </summary>
public sealed class LoadAllTable<T>(string[] names, Func<TableNode, T?> build)
    : KeyedTable<string, T>(names, build, (row, _) => row.Key) where T : class
{
    public LoadAllTable(string name, Func<TableNode, T?> build) : this([name], build) { }
}
