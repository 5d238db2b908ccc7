namespace Shanhe.Game.Content.Heroes;

/// <summary>A hero's own look, which goes before his troop's.</summary>
public sealed class HeroAvatarConf(TableNode row) : AvatarConf(row)
{
    private static readonly LazyTable<HeroAvatarConf> heroAvatarConfs = new(Table, row => new(row));

    public static HeroAvatarConf? GetHeroAvatarConf(string? id) => heroAvatarConfs.Get(id);
}
