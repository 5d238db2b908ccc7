namespace Shanhe.Game.Content.Tables;

/// <summary>Builds all records at the first use and keeps them in file order, each under its member's name.</summary>
public sealed class LoadAllTable<T>(string name, Func<TableNode, T?> build)
    : KeyedTable<string, T>(name, build, (row, _) => row.Key) where T : class;
