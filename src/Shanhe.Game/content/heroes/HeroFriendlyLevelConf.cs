namespace Shanhe.Game.Content.Heroes;

/// <summary>The name of a level of friendliness.</summary>
public sealed class HeroFriendlyLevelConf(TableNode row)
{
    private static readonly KeyedTable<HeroFriendlyType, HeroFriendlyLevelConf> allHeroFriendlyLevelConfs =
        new("FriendlyLevel", row => new(row), level => level.id);

    public readonly HeroFriendlyType id = (HeroFriendlyType)row["id"].Int();
    public readonly string name = row["name"].Localised();

    /// <summary>The table has no such column: what a level brings is decided where friendliness is used.</summary>
    public readonly string? effect;

    public static HeroFriendlyLevelConf? GetHeroFriendlyLevelConf(HeroFriendlyType type) => allHeroFriendlyLevelConfs.Get(type);
}
