namespace Shanhe.Game.State.Heroes;

/// <summary>The keys under which traits, talents, equipment and props modify a hero. A "Ratio" multiplies; others add.</summary>
public static class AttrName
{
    // The base attributes: command, might, intellect, politics and charm.
    public const string Tongyu = "tongyu";
    public const string Wuli = "wuli";
    public const string Zhili = "zhili";
    public const string Zhengzhi = "zhengzhi";
    public const string Meili = "meili";

    // The combat values: "ad" is physical and "ap" is strategy.
    public const string Hp = "hp";
    public const string HpRatio = "hpRatio";
    public const string Adatk = "adatk";
    public const string AdatkRatio = "adatkRatio";
    public const string Addef = "addef";
    public const string AddefRatio = "addefRatio";
    public const string Apatk = "apatk";
    public const string ApatkRatio = "apatkRatio";
    public const string Apdef = "apdef";
    public const string ApdefRatio = "apdefRatio";
    public const string Morale = "morale";
    public const string MoraleRatio = "moraleRatio";

    // These count only on equipment. "Dr" is damage reduction.
    public const string TerrainRatio = "terrainRatio";
    public const string AdPiercingRatio = "adPiercingRatio";
    public const string ApPiercingRatio = "apPiercingRatio";
    public const string AdDrRatio = "adDrRatio";
    public const string ApDrRatio = "apDrRatio";
}
