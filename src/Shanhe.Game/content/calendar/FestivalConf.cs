/*
 * Keeps festivals keyed by day of the year, so a date is found by key, while an id is searched for
 * through the records.
 */
namespace Shanhe.Game.Content.Calendar;

/// <summary>A yearly festival. Of two on one day, only the later in the table exists.</summary>
public sealed class FestivalConf(TableNode row)
{
    /// <summary>
    /// Month 2, date 5 gives key (2 - 1) * 30 + 5 = 35. Dates must stay within 1 to 30, since date
    /// 31 of month 1 would share key 31 with the first of month 2.
    /// </summary>
    private static readonly KeyedTable<int, FestivalConf> allFestivalConfs =
        new("Festival", row => new(row), festival => CalendarFields.DayOfYear(festival.month, festival.date));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string desc = row["desc"].Localised();
    public readonly string effectdes = row["effectdes"].Localised();
    public readonly int month = row["month"].Int();
    public readonly int date = row["date"].Int();
    public readonly string? letter = row["letter"].TextOrNone();
    public readonly List<string[]> effect = row["effect"].Groups();
    public readonly Dictionary<string, float> ongoingEffect = row["ongoingEffect"].OngoingEffects();

    public static FestivalConf? GetFestival(int month, int date) => allFestivalConfs.Get(CalendarFields.DayOfYear(month, date));

    public static FestivalConf? GetFestival(string? id) => allFestivalConfs.Records.FirstOrDefault(festival => festival.id == id);
}
