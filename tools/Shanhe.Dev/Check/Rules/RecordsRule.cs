/*
 * Builds every record table it finds by reflection while it listens to TableWatch, then judges the
 * fields by how the readers used them. BuildEverything returns the uses grouped by kind, and Check
 * reports from these groups the required fields that are missing, the unknown text keys and,
 * through ReportUnread, the fields that no reader asked for.
 */
using System.Reflection;

namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Every record builds without an error. Watching the readers at work also shows which fields must be there, which are
/// text keys, and which no reader knows: those are nearly always misspelt.
/// </summary>
public sealed class RecordsRule : ContentRule
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Open generic types are left out because their static fields have no value to read.
    /// </summary>
    private static IEnumerable<RecordTable> RecordTables =>
        typeof(RecordTable).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(AnyStatic))
            .Where(member => member.FieldType.IsAssignableTo(typeof(RecordTable)))
            .Select(member => member.GetValue(null))
            .OfType<RecordTable>();

    public override void Check()
    {
        var uses = BuildEverything();
        foreach (var field in uses[TableUse.Required].Where(field => !field.Exists)) field.Report("is missing");
        These(uses[TableUse.Localised]).Except("").Must(key => LanguageUtil.Has(key.Text()), "is not a text key");
        ReportUnread(uses[TableUse.Asked], uses[TableUse.Walked]);
    }

    private static ILookup<TableUse, TableNode> BuildEverything()
    {
        List<(TableNode Node, TableUse Use)> uses = [];
        // The handler must be in place before the first build, or the reads made until then would
        // go unrecorded.
        TableWatch.Used += (node, use) => uses.Add((node, use));

        _ = new Config();
        foreach (var table in RecordTables) table.BuildAll();
        return uses.ToLookup(entry => entry.Use, entry => entry.Node);
    }

    private static void ReportUnread(IEnumerable<TableNode> asked, IEnumerable<TableNode> walked)
    {
        // Keyed by table and field, so a field asked of one record is known for all records of
        // that table.
        var known = asked.Select(field => (field.Table, field.Key)).ToHashSet();
        // Except also removes duplicates, so a record with many asked fields is gone through once.
        var records = asked.Select(field => field.Parent).OfType<TableNode>().Except(walked);
        foreach (var record in records)
        {
            foreach (var key in record.Keys.Where(key => !known.Contains((record.Table, key))))
            {
                record[key].Report("no reader asks for this field");
            }
        }
    }
}
