namespace Shanhe.Game.Content.Tables;

/// <summary>Lets the content check learn the shape of each table from the code that reads it.</summary>
public static class TableWatch
{
    static TableWatch() => Statics.OnReset(() => Used = null);

    public static event Action<TableNode, TableUse>? Used;

    internal static void Note(TableNode node, TableUse use) => Used?.Invoke(node, use);
}
