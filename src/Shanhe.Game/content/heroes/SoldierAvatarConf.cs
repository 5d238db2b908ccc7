namespace Shanhe.Game.Content.Heroes;

/// <summary>A troop's look, which fills the slots that its hero's look leaves empty.</summary>
public sealed class SoldierAvatarConf(TableNode row) : AvatarConf(row)
{
    private static readonly LazyTable<SoldierAvatarConf> soldierAvatarConfs = new(Table, row => new(row));

    public static SoldierAvatarConf? GetSoldierAvatarConf(string? id) => soldierAvatarConfs.Get(id);
}
