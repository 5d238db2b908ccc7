namespace Shanhe.Game.Content.Tables;

// The readers of lists and maps. Splitting trims nothing and keeps empty pieces. A field that is missing or holds the
// none marker has no pieces; within a field, "0" is a value like any other.
public sealed partial class TableNode
{
    /// <summary>The field's pieces, each of which can be read or split in turn.</summary>
    public TableNode Split(char separator)
    {
        var whole = TextOrNone();
        var pieces = new TableNode(Parent, Key, Shape.List, whole);
        pieces.items?.AddRange(whole?.Split(separator).Select(Piece) ?? []);
        return pieces;
    }

    /// <summary>"a,b,c".</summary>
    public List<string> List(char separator = ',') => Split(separator).Texts();

    public List<T> List<T>(Func<TableNode, T> read, char separator = ',') => [.. Split(separator).Select(read)];

    /// <summary>"a,b,c", or null in place of an empty list.</summary>
    public List<string>? ListOrNone(char separator = ',') => IsNone ? null : List(separator);

    /// <summary>"a,b;c,d,e".</summary>
    public List<string[]> Groups(char within = ',', char between = ';') => List(group => group.List(within).ToArray(), between);

    /// <summary>"k,v;k,v". An entry without a value is reported and left out; a repeated key replaces the earlier one.</summary>
    public Dictionary<string, T> Map<T>(Func<TableNode, T> read, char within = ',', char between = ';') =>
        Map(key => key.Text(), read, within, between);

    public Dictionary<TKey, T> Map<TKey, T>(
        Func<TableNode, TKey> readKey, Func<TableNode, T> read, char within = ',', char between = ';') where TKey : notnull
    {
        Dictionary<TKey, T> map = [];
        foreach (var (key, value) in Pairs(within, between)) map[readKey(key)] = read(value);
        return map;
    }

    /// <summary>A map in which each key may stand once: a repeat is reported and left out.</summary>
    public Dictionary<string, T> UniqueMap<T>(Func<TableNode, T> read, char within = ',', char between = ';')
    {
        Dictionary<string, T> map = [];
        foreach (var (key, value) in Pairs(within, between))
        {
            if (!map.TryAdd(key.Text(), read(value))) Report($"the key \"{key}\" is repeated");
        }

        return map;
    }

    /// <summary>The entries of "k,v;k,v" in order, repeats included.</summary>
    public IEnumerable<(TableNode Key, TableNode Value)> Pairs(char within = ',', char between = ';') =>
        Rows(2, within, between).Select(pair => (pair[0], pair[1]));

    /// <summary>The groups of "a,b,c;d,e,f". One with too few items is reported and left out.</summary>
    public IEnumerable<TableNode> Rows(int least, char within = ',', char between = ';') =>
        Split(between).Select(group => group.Split(within)).Where(row => row[least - 1].Exists);

    /// <summary>The texts of a JSON array or of split pieces, less nulls and those named.</summary>
    public List<string> Texts(params string[] except) =>
        [.. this.Select(item => item.OptionalText()).OfType<string>().Where(item => !except.Contains(item))];
}
