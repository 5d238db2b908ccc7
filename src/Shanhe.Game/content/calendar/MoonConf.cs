namespace Shanhe.Game.Content.Calendar;

/// <summary>A phase of the moon.</summary>
public sealed class MoonConf(TableNode row)
{
    private static readonly LoadAllTable<MoonConf> allMoonConfs = new("Moon", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string desc = row["desc"].Localised();

    /// <summary>The day of the month on which the phase begins.</summary>
    public readonly int begin = row["begin"].Int();

    public static MoonConf? GetMoon(int date) =>
        allMoonConfs.Records.OrderBy(moon => moon.begin).LastOrDefault(moon => moon.begin <= date);
}
