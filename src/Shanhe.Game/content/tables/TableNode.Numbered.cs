namespace Shanhe.Game.Content.Tables;

public sealed partial class TableNode
{
    /// <summary>The members whose names are numbers, by that number truncated: "03" and "3.0" are both 3.</summary>
    public Dictionary<TKey, T> NumberedMembers<TKey, T>(Func<int, TKey> keyOf, Func<TableNode, T> read) where TKey : notnull
    {
        Dictionary<TKey, T> map = [];
        foreach (var member in this.Where(member => member.Exists && MathUtil.IsNumeric(member.Key)))
        {
            map[keyOf((int)member.KeyAsValue().Number())] = read(member);
        }

        return map;
    }

    /// <summary>The same, keyed by the number as an id.</summary>
    public Dictionary<string, T> NumberedMembers<T>(Func<TableNode, T> read) => NumberedMembers(id => $"{id}", read);
}
