/*
 * Turns rows of the "Province" table into records looked up by id, gathering the four season
 * columns into one dictionary of weather weights.
 */
namespace Shanhe.Game.Content.Places;

/// <summary>A province and its weather through the year.</summary>
public sealed class ProvinceConf(TableNode row)
{
    /// <summary>
    /// Each name is a column of the row, and its position plus 1 is its key in seasonWeather:
    /// "spring" gives 1, "winter" 4. Reordering them would shift the keys.
    /// </summary>
    private static readonly string[] Seasons = ["spring", "summer", "autumn", "winter"];
    private static readonly LazyTable<ProvinceConf> allProvinceConfs = new("Province", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string desc = row["desc"].Localised();
    public readonly string? unlockcondition = row["unlockcondition"].OptionalText();

    /// <summary>Weather weights by season, counted from 1.</summary>
    public readonly Dictionary<int, Dictionary<string, int>> seasonWeather =
        Seasons.Index().ToDictionary(season => season.Index + 1, season => row[season.Item].Map(weight => weight.Int()));

    public static ProvinceConf? GetProvinceConf(string? id) => allProvinceConfs.Get(id);
}
