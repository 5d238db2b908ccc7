namespace Shanhe.Dev.Check.Rules;

/// <summary>Every table is valid JSON without repeated keys, and a record's "id" repeats its key.</summary>
public sealed class TableFilesRule : ContentRule
{
    private const string Folder = "resources/" + JsonDataManager.JsonDataPath;

    public override void Check()
    {
        var tables = Stage.Assets.FilesBelow(Folder).Select(file => Table(Path.ChangeExtension(file[Folder.Length..], null)));
        var ids = tables.SelectMany(table => table).Select(row => row.Find("id")).OfType<TableNode>();
        These(ids).Must(id => id.Text() == id.Parent?.Key, "differs from the record's key");
    }
}
