namespace Shanhe.Game.Content.News;

/// <summary>An item of world news, which breaks on the first day of its month if its conditions hold.</summary>
public sealed class IntelligenceConf(TableNode row)
{
    /// <summary>"9,city,talk": the talk plays in place of entering the city.</summary>
    public const string BarCityCode = "9";

    private static readonly LoadAllTable<IntelligenceConf> allIntelligenceConfs = new("History", Dated);

    public readonly string id = row["id"].Text();
    public readonly int year = row["date"].Split(',')[0].Int();
    public readonly int month = row["date"].Split(',')[1].Int();
    public readonly string des = row["des"].Localised();
    public readonly string? lettleId = row["lettleId"].TextOrNone();
    public readonly Dictionary<string, string> condition = row["condition"].Map(value => value.Text(), ':');

    /// <summary>The days for which it stays current.</summary>
    public readonly int time = row["time"].Int();

    /// <summary>Handed out once, when the news breaks.</summary>
    public readonly List<string[]> rewards = row["effect"].Groups().FindAll(entry => entry[0] != BarCityCode);

    /// <summary>In force while the news is current.</summary>
    public readonly List<string[]> sustain = row["effect"].Groups().FindAll(entry => entry[0] == BarCityCode);

    public static IntelligenceConf? GetIntelligenceConf(string? id) => allIntelligenceConfs.Get(id);

    public static IReadOnlyDictionary<string, IntelligenceConf> GetAllIntelligenceConfs() => allIntelligenceConfs.All;

    // An item with no year and month could never break, so it is reported and left out.
    private static IntelligenceConf? Dated(TableNode row)
    {
        if (row["date"].Split(',').Count >= 2) return new(row);
        row.Report("has no year and month to break in");
        return null;
    }
}
