namespace Shanhe.Dev.Check;

/// <summary>Something that must hold of the content. To add a rule, derive from this; every error it logs is a fault.</summary>
public abstract class ContentRule
{
    public abstract void Check();

    protected static TableNode Table(string name) => JsonDataManager.GetData(name);

    /// <summary>This field of each record that has it.</summary>
    protected static Selection Field(string table, string field) => Fields(table, field);

    protected static Selection Fields(string table, params string[] fields) =>
        new(Table(table).SelectMany(row => fields.Select(field => row[field])));

    /// <summary>The keys of a table's records.</summary>
    protected static Selection Keys(string table) => new(Table(table).Select(row => row.KeyAsValue()));

    protected static Selection These(params IEnumerable<TableNode> values) => new(values);

    /// <summary>One value. Without this overload, a node would be taken for the list of its children.</summary>
    protected static Selection These(TableNode value) => new([value]);

    /// <summary>Records that the code asks for by name.</summary>
    protected static void Require(string table, params IEnumerable<string> keys)
    {
        foreach (var key in keys.Where(key => !Table(table).Has(key))) Table(table).Report($"\"{key}\" is missing");
    }

    /// <summary>Fields that the readers can do without, but these records cannot.</summary>
    protected static void Demand(IEnumerable<TableNode> records, params string[] fields)
    {
        foreach (var field in records.SelectMany(row => fields.Select(name => row[name])).Where(field => !field.Exists))
        {
            field.Report("is missing");
        }
    }

    /// <summary>The ids from the first to the last.</summary>
    protected static IEnumerable<string> Ids(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(id => $"{id}");
}
