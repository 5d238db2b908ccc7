namespace Shanhe.Game.Content.Heroes;

/// <summary>The name of a level of friendliness.</summary>
public sealed class HeroFriendlyLevelConf(TableNode row)
{
    private static readonly KeyedTable<HeroFriendlyType, HeroFriendlyLevelConf> allHeroFriendlyLevelConfs =
        new("FriendlyLevel", row => new(row), level => level.id);

    public readonly HeroFriendlyType id = (HeroFriendlyType)row["id"].Int();
    public readonly string name = row["name"].Localised();

    public static HeroFriendlyLevelConf? GetHeroFriendlyLevelConf(HeroFriendlyType type) => allHeroFriendlyLevelConfs.Get(type);
}
