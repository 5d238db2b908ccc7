namespace Shanhe.Dev.Check;

/// <summary>
/// A field of a table that names an icon, and where the game looks it up: the sprite is "Sprites/" + folder + value.
/// Without a field, the record's own key names the icon.
/// </summary>
public sealed record IconField(string Table, string? Field, string Folder, string NameField = "name")
{
    /// <summary>The value of the field in each record that has one, none markers left out.</summary>
    public IEnumerable<TableNode> Values =>
        JsonDataManager.GetData(Table)
            .Select(row => Field is null ? row.KeyAsValue() : row[Field])
            .Where(value => !value.IsNone);

    /// <summary>The records, each with the icon that it names.</summary>
    public IEnumerable<(TableNode Row, string Icon)> Records =>
        JsonDataManager.GetData(Table)
            .Select(row => (Row: row, Value: Field is null ? row.KeyAsValue() : row[Field]))
            .Where(record => !record.Value.IsNone)
            .Select(record => (record.Row, record.Value.Text()));
}
