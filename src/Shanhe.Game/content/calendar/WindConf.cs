namespace Shanhe.Game.Content.Calendar;

/// <summary>A wind that a day can bring.</summary>
public sealed class WindConf(TableNode row)
{
    private static readonly LoadAllTable<WindConf> allWindConfs = new("Wind", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly int type = row["type"].Int();
    public readonly string des = row["des"].Localised();

    /// <summary>The weight in the daily draw.</summary>
    public readonly int probability = row["probability"].Hundredths();

    /// <summary>Damage factors by skill tag.</summary>
    public readonly Dictionary<int, float> effect = row["effect"].SkillTagFactors();

    public static WindConf? GetWindConf(string? id) => allWindConfs.Get(id);

    public static IReadOnlyDictionary<string, WindConf> GetAllWindConfs() => allWindConfs.All;
}
