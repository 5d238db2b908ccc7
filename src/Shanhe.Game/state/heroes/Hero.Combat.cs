namespace Shanhe.Game.State.Heroes;

// The values that he brings to a battle, before status effects, terrain and weather.
public partial class Hero
{
    // How many points of a base attribute add one to the value that it governs.
    private const int PointsPerHp = 5;
    private const int PointsPerValue = 10;

    private SoldierConf Troop => soldier.soldierConf;

    public static int GetGrowthLevel(string? grade) => grade switch { "S" => 4, "A" => 3, "B" => 2, _ => 1 };

    /// <summary>The growth that a base attribute of this value can bear.</summary>
    public static int GetNumLevel(int value) => value switch { < 50 => 1, < 70 => 2, < 90 => 3, _ => 4 };

    public int GetMaxHp() => CombatValue(AttrName.Hp, AttrName.HpRatio, Troop.inithp + GetTongyu() / PointsPerHp);

    /// <summary>Physical attack.</summary>
    public int GetWugong() => CombatValue(AttrName.Adatk, AttrName.AdatkRatio, Troop.adatk + GetWuli() / PointsPerValue);

    /// <summary>Physical defence.</summary>
    public int GetWufang() => CombatValue(AttrName.Addef, AttrName.AddefRatio, Troop.adaef);

    /// <summary>Strategy attack.</summary>
    public int GetCegong() => CombatValue(AttrName.Apatk, AttrName.ApatkRatio, Troop.apatk + GetZhili() / PointsPerValue);

    /// <summary>Strategy defence.</summary>
    public int GetCefang() => CombatValue(AttrName.Apdef, AttrName.ApdefRatio, Troop.apdef);

    /// <summary>Morale.</summary>
    public int GetShiqi() => CombatValue(AttrName.Morale, AttrName.MoraleRatio, Troop.morale + GetMeili() / PointsPerValue);

    /// <summary>Movement, in tiles.</summary>
    public int GetYidong() => conf.movement >= 0 ? conf.movement : soldier.TypeConf.move;

    /// <summary>What a level adds to a combat value; -1 for any other name.</summary>
    public int GetBattleAttrGrowth(string? name) => name switch
    {
        AttrName.Hp => GovernedGrowth(soldier.TypeConf.hp, GetTongyu()),
        AttrName.Adatk => GovernedGrowth(soldier.TypeConf.adatk, GetWuli()),
        AttrName.Apatk => GovernedGrowth(soldier.TypeConf.apatk, GetZhili()),
        AttrName.Morale => GovernedGrowth(soldier.TypeConf.morale, GetMeili()),
        AttrName.Addef => GetGrowthLevel(soldier.TypeConf.addef),
        AttrName.Apdef => GetGrowthLevel(soldier.TypeConf.apdef),
        _ => -1,
    };

    // A low attribute holds the troop's growth back. A high one lifts it a step, but only from two levels above.
    private static int GovernedGrowth(string grade, int attribute)
    {
        var (troop, own) = (GetGrowthLevel(grade), GetNumLevel(attribute));
        return own >= troop + 2 ? troop + 1 : Math.Min(own, troop);
    }

    private int CombatValue(string name, string ratioName, int atFirstLevel) =>
        (int)GetAttr(name) + (int)(GetAttr(ratioName) * (atFirstLevel + GetBattleAttrGrowth(name) * (lv - 1)));
}
