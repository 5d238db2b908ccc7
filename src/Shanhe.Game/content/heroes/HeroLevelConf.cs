using System.Globalization;

namespace Shanhe.Game.Content.Heroes;

/// <summary>One step of the level curve.</summary>
public sealed class HeroLevelConf(TableNode row)
{
    private static readonly LazyTable<HeroLevelConf> heroLevelConfs = new("HeroLevel", row => new(row));

    public readonly string id = row["id"].Text();

    /// <summary>The experience needed for the next level.</summary>
    public readonly int expMax = row["expMax"].Int();

    /// <summary>Granted on reaching this level.</summary>
    public readonly int talentPoint = row["talentPoint"].Int();
    public readonly int potentialPoint = row["potentialPoint"].Int();

    public static HeroLevelConf? GetHeroLevelConf(string? level) => heroLevelConfs.Get(level);

    public static HeroLevelConf? GetHeroLevelConf(int level) => GetHeroLevelConf(level.ToString(CultureInfo.InvariantCulture));
}
