using Shanhe.Dev.Check;

namespace Shanhe.Dev.Shots.Icons;

/// <summary>Icons of one kind, under a heading.</summary>
public sealed record IconGroup(string Title, Backdrop Backdrop, IReadOnlyList<IconCard> Cards)
{
    private const int ShownNames = 2;

    /// <summary>
    /// Each icon that these tables name in these folders, once, labelled with the names of all the records that show it.
    /// </summary>
    public static IconGroup Of(string title, Backdrop backdrop, params (string Folder, string Table)[] sources)
    {
        var records = sources.SelectMany(source => NamedIcons.All
            .Where(field => field.Folder == source.Folder && field.Table == source.Table)
            .SelectMany(field => field.Records.Select(record => (field, record.Row, record.Icon))));
        var cards = records
            .GroupBy(record => record.field.Folder + record.Icon)
            .Select(same => new IconCard(
                same.Key,
                same.First().Icon,
                Names([.. same.Select(record => NameOf(record.Row, record.field.NameField)).Distinct()]),
                backdrop == Backdrop.Plate ? NamedIcons.Plates + same.First().Row["quality"].Text() : null));
        return new(Heading(title, sources.Select(source => source.Folder)), backdrop, [.. cards]);
    }

    /// <summary>Pictures that no table lists, such as the reach shapes, which are named after a list in the code.</summary>
    public static IconGroup Named(string title, Backdrop backdrop, string folder, IEnumerable<string> names) =>
        new(Heading(title, [folder]), backdrop, [.. names.Select(name => new IconCard(folder + name, name, ""))]);

    /// <summary>The same icons in the order of their ids, for values such as grades that records name in any order.</summary>
    public IconGroup ById() => this with { Cards = [.. Cards.OrderBy(card => card.Id, StringComparer.Ordinal)] };

    private static string Heading(string title, IEnumerable<string> folders) =>
        $"{title}    {string.Join("  ", folders.Distinct())}";

    /// <summary>As many as a cell has room for, and how many there are in all.</summary>
    private static string Names(List<string> names) =>
        names.Count <= ShownNames ? string.Join("、", names) : $"{string.Join("、", names.Take(ShownNames))}等{names.Count}";

    private static string NameOf(TableNode row, string field) =>
        row[field].Exists ? row[field].Localised() : row.Key;
}
