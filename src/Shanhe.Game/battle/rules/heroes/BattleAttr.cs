namespace Shanhe.Game.Battle.Rules.Heroes;

/// <summary>
/// The keys by which traits, talents, equipment, passive skills and status effects name what they change. A key whose
/// text holds "Ratio" multiplies, from 1; any other adds, from 0.
/// </summary>
public static class BattleAttr
{
    public const string Attack = "attackRatio";
    public const string HP = AttrName.Hp;
    public const string CoinRatio = "coinRatio";
    public const string HPRatio = AttrName.HpRatio;
    public const string ExpRatio = "expRatio";
    public const string RecoverHpRatio = "recoverHpRatio";

    // Physical (wu) and strategy (ce) attack (gong) and defence (fang).
    public const string WuGong = AttrName.Adatk;
    public const string WuGongRatio = AttrName.AdatkRatio;
    public const string WuFang = AttrName.Addef;
    public const string WuFangRatio = AttrName.AddefRatio;
    public const string CeFang = AttrName.Apdef;
    public const string CeFangRatio = AttrName.ApdefRatio;
    public const string CeGong = AttrName.Apatk;
    public const string CeGongRatio = AttrName.ApatkRatio;

    /// <summary>Strengthens the advantage of one troop over another.</summary>
    public const string SoliderDamgeRatio = "soliderDamgeRatio";

    // Morale (shiqi).
    public const string ShiQi = AttrName.Morale;
    public const string ShiQiRatio = AttrName.MoraleRatio;

    /// <summary>An equipment item's main attribute.</summary>
    public const string AttributeRatio = "attributeRatio";

    // Movement (yidong).
    public const string YiDong = "move";
    public const string YiDongRatio = "moveRatio";
    public const string TerraninRatio = AttrName.TerrainRatio;
    public const string MaxHp = "hpmax";
    public const string MaxHpRatio = "hpmaxRatio";

    /// <summary>The damage of a counter-attack (fanji).</summary>
    public const string FanjiRatio = "fanjiRatio";

    // Piercing (chuantou) and damage reduction (mianshang).
    public const string WuliChuantou = AttrName.AdPiercingRatio;
    public const string CelueChuantou = AttrName.ApPiercingRatio;
    public const string WuliMianShang = AttrName.AdDrRatio;
    public const string CelueMianShang = AttrName.ApDrRatio;

    /// <summary>All the damage that the holder receives.</summary>
    public const string HitDamageIndex = "hitDamageRatio";
    public const string CritDamgeRatio = "critDamgeRatio";

    // Damage dealt in each weather, and in any wind but the calm.
    public const string SnowDamgeRatio = "snowDamgeRatio";
    public const string RainDamgeRatio = "rainDamgeRatio";
    public const string SunnyDamgeRatio = "sunnyDamgeRatio";
    public const string WindDamgeRatio = "windDamgeRatio";

    // The base attributes: charm, intellect, might, politics and command.
    public const string Meili = AttrName.Meili;
    public const string Zhili = AttrName.Zhili;
    public const string Wuli = AttrName.Wuli;
    public const string Zhengzhi = AttrName.Zhengzhi;
    public const string Tongyu = AttrName.Tongyu;
}
