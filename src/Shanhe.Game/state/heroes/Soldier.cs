namespace Shanhe.Game.State.Heroes;

/// <summary>The troop that a hero leads.</summary>
public sealed class Soldier
{
    /// <summary>Straight from a save it holds little but its id, until <see cref="InitSoldierConf"/>.</summary>
    public SoldierConf soldierConf = null!;

    public HeroFeature? heroFeature;

    public Soldier() { }

    public Soldier(string id)
    {
        soldierConf = Saved.Link(SoldierConf.GetSoldierConf(id), id);
        if (soldierConf.characteristic is not { } traitId) return;
        DebugLog.Log(traitId);
        heroFeature = new(traitId);
    }

    [NotSaved]
    public SoldierTypeConf TypeConf =>
        soldierConf.soldierTypeConf ?? throw new InvalidDataException($"Troop {soldierConf.id} has no soldier type.");

    public void InitSoldierConf()
    {
        var id = soldierConf?.id;
        soldierConf = Saved.Link(SoldierConf.GetSoldierConf(id), id);
        heroFeature?.InitConf();
    }

    /// <summary>The factor on its damage against a troop of the other type.</summary>
    public float GetCountNum(SoldierType other) => CounterConf.GetSoldierTypeCounter(TypeConf.type, other);
}
