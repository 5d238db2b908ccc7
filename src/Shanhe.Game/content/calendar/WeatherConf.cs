namespace Shanhe.Game.Content.Calendar;

/// <summary>One strength of one kind of weather.</summary>
public sealed class WeatherConf(TableNode row)
{
    private static readonly LoadAllTable<WeatherConf> weathers = new("Weather", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly WeatherType type = row["type"].Enum<WeatherType>();
    public readonly string des = row["des"].Localised();

    /// <summary>Damage factors by skill tag.</summary>
    public readonly Dictionary<int, float> effect = row["effect"].SkillTagFactors();

    public static WeatherConf? GetWeather(string? id) => weathers.Records.FirstOrDefault(weather => weather.id == id);

    /// <summary>Strength counts from 0 through the type's ids, sorted as text.</summary>
    public static WeatherConf? GetWeather(WeatherType type, int strength) =>
        weathers.Records.Where(weather => weather.type == type)
            .OrderBy(weather => weather.id, StringComparer.Ordinal)
            .ElementAtOrDefault(strength);
}
