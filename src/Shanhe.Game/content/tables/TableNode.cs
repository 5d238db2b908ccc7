using System.Collections;

namespace Shanhe.Game.Content.Tables;

/// <summary>
/// A table, a record, a field or a piece of a field. It knows where it stands, so every reader can report a malformed
/// value by table, record and field, and go on with its default. What a table lacks is a node that does not exist.
/// </summary>
public sealed partial class TableNode : IReadOnlyList<TableNode>
{
    private readonly Shape shape;
    private readonly string? text;
    private readonly OrderedDictionary<string, TableNode>? members;
    private readonly List<TableNode>? items;

    private TableNode(TableNode? parent, string key, Shape shape, string? text = null)
    {
        (Parent, Key, this.shape, this.text) = (parent, key, shape, text);
        if (shape == Shape.Object) members = [];
        if (shape == Shape.List) items = [];
    }

    private enum Shape { Missing, Text, Object, List }

    public TableNode? Parent { get; }

    /// <summary>The name of the table, record or field. An array's elements are numbered from 1.</summary>
    public string Key { get; }

    public string Table => Parent?.Table ?? Key;

    /// <summary>Such as "Hero/1001/wuli".</summary>
    public string Place => Parent is null ? Key : $"{Parent.Place}/{Key}";

    public bool Exists => shape != Shape.Missing;

    /// <summary>The number of members, elements or pieces.</summary>
    public int Count => members?.Count ?? items?.Count ?? 0;

    /// <summary>The names of an object's members, in file order.</summary>
    public IEnumerable<string> Keys => members?.Keys ?? Enumerable.Empty<string>();

    /// <summary>A field of this record, whether it exists or not.</summary>
    public TableNode this[string field]
    {
        get
        {
            if (Exists && members is null) Report("should be an object");
            var node = Find(field) ?? new(this, field, Shape.Missing);
            TableWatch.Note(node, TableUse.Asked);
            return node;
        }
    }

    /// <summary>An element or piece that must be there.</summary>
    public TableNode this[int index]
    {
        get
        {
            if (index >= Count) Report($"{(text is null ? "the list" : $"\"{text}\"")} lacks item {index + 1}");
            return At(index);
        }
    }

    /// <summary>An element or piece that may be left out.</summary>
    public TableNode At(int index) =>
        index < Count ? items?[index] ?? members?.GetAt(index).Value ?? Absent() : Absent();

    /// <summary>The record or member of a name; null if there is none.</summary>
    public TableNode? Find(string? key) =>
        key is not null && members?.GetValueOrDefault(key) is { Exists: true } node ? node : null;

    public bool Has(string? key) => Find(key) is not null;

    /// <summary>Logs a fault of this value, with its place.</summary>
    public void Report(string fault) => DebugLog.LogError($"{Place}: {fault}");

    /// <summary>Walks the members, elements or pieces in file order.</summary>
    public IEnumerator<TableNode> GetEnumerator()
    {
        if (shape == Shape.Text) Report($"\"{text}\" should be an array or an object");
        TableWatch.Note(this, TableUse.Walked);
        return (members?.Values ?? items ?? Enumerable.Empty<TableNode>()).GetEnumerator();
    }

    public override string ToString() => text ?? "";

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private TableNode Absent() => new(Parent, Key, Shape.Missing);
}
