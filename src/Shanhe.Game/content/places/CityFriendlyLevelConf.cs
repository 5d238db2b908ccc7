namespace Shanhe.Game.Content.Places;

/// <summary>What one level of a city's friendliness brings.</summary>
public sealed class CityFriendlyLevelConf(TableNode row)
{
    private static readonly KeyedTable<CityFriendlyType, CityFriendlyLevelConf> allCityFriendlyLevels =
        new("CityFriendlyLevel", row => new(row), level => level.id);

    public readonly CityFriendlyType id = row["id"].Enum<CityFriendlyType>();
    public readonly string name = row["name"].Localised();

    /// <summary>The chance in percent that a trader calls.</summary>
    public readonly int deal = row["deal"].Hundredths();

    /// <summary>How many goods he draws from <see cref="pool"/>.</summary>
    public readonly int num = row["num"].Int();
    public readonly string? pool = row["pool"].OptionalText();

    /// <summary>A chance in percent and a price factor.</summary>
    public readonly List<string>? priceEffect = row["priceEffect"].ListOrNone();

    public static CityFriendlyLevelConf? GetCityFriendlyLevelConf(CityFriendlyType level) => allCityFriendlyLevels.Get(level);
}
