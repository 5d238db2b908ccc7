/*
 * Turns rows of the "Nation" table into records, served by id or as a whole dictionary, with the
 * colour held both as text and as a parsed value.
 */
namespace Shanhe.Game.Content.Places;

/// <summary>A power that holds cities.</summary>
public sealed class NationConf(TableNode row)
{
    private static readonly LoadAllTable<NationConf> allNationConfs = new("Nation", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string? monarch = row["monarch"].OptionalText();
    public readonly string name = row["name"].Localised();
    public readonly string flagName = row["FlagName"].Localised();
    public readonly string des = row["des"].Localised();
    public readonly string color = "#" + row["color"].Text();
    public readonly Color stateColor = ReadColor(row["color"]);

    public static NationConf? GetNationConf(string? id) => allNationConfs.Get(id);

    public static IReadOnlyDictionary<string, NationConf> GetAllNationConfs() => allNationConfs.All;

    private static Color ReadColor(TableNode digits)
    {
        // The cell holds its digits without the "#", so it is put in front before parsing, as it
        // is for color.
        if (Color.TryParse("#" + digits.Text(), out var parsed)) return parsed;
        // Unparsable text is reported and stateColor becomes white, while color still carries the
        // bad text.
        digits.Report($"\"{digits}\" is not a colour");
        return Color.White;
    }
}
