namespace Shanhe.Game.Content.Calendar;

/// <summary>One of the 24 solar terms. They begin on the 1st and the 16th, in the order of their ids.</summary>
public sealed class SolartermsConf(TableNode row)
{
    public const int MinID = 11601;

    private const int DaysApart = 15;

    private static readonly KeyedTable<int, SolartermsConf> allSolartermsConfs =
        new("Solarterms", row => new(row), term => term.dayOfYear);

    public readonly string id = $"{row["id"].Int()}";
    public readonly string name = row["name"].Localised();
    public readonly string desc = row["desc"].Localised();
    public readonly string effectdes = row["effectdes"].Localised();
    public readonly List<string[]> effect = row["effect"].Groups();
    public readonly Dictionary<string, float> ongoingEffect = row["ongoingEffect"].OngoingEffects();

    /// <summary>The id of the weather that holds while the term is active.</summary>
    public readonly string weathertype = row["weathertype"].Text();

    private readonly int dayOfYear = DaysApart * (row["id"].Int() - MinID) + 1;

    public int month => dayOfYear / CalendarFields.DaysInMonth + 1;

    public int date => dayOfYear % CalendarFields.DaysInMonth;

    public static SolartermsConf? GetSolarterm(int month, int date) =>
        allSolartermsConfs.Get(CalendarFields.DayOfYear(month, date));

    public static SolartermsConf? GetSolarterm(string? id) => allSolartermsConfs.Records.FirstOrDefault(term => term.id == id);

    /// <summary>A new map of every disaster's weight in this term, in table order.</summary>
    public Dictionary<string, int> GetDisasterToRadio() =>
        DisasterConf.GetAllDisasterConfs()
            .ToDictionary(entry => entry.Key, entry => entry.Value.solarterms.GetValueOrDefault(id));
}
