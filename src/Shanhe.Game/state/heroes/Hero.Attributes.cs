namespace Shanhe.Game.State.Heroes;

// The five base attributes, and the modifiers of traits, talents and equipment.
public partial class Hero
{
    /// <summary>One of the five (wuwei) base attributes before any prop; 0 for any other name.</summary>
    public virtual int GetInitialWuwei(string? name) => name switch
    {
        AttrName.Tongyu => conf.tongyu,
        AttrName.Wuli => conf.wuli,
        AttrName.Zhili => conf.zhili,
        AttrName.Zhengzhi => conf.zhengzhi,
        AttrName.Meili => conf.meili,
        _ => 0,
    };

    // Command, might, intellect, politics and charm. Only props raise them.
    public int GetTongyu() => BaseAttribute(AttrName.Tongyu);
    public int GetWuli() => BaseAttribute(AttrName.Wuli);
    public int GetZhili() => BaseAttribute(AttrName.Zhili);
    public int GetZhengzhi() => BaseAttribute(AttrName.Zhengzhi);
    public int GetMeili() => BaseAttribute(AttrName.Meili);

    public float GetAttrByProp(string name) => propAttr.GetValueOrDefault(name);

    /// <summary>All his modifiers of one name: their product for a "Ratio", else their sum.</summary>
    public float GetAttr(string name)
    {
        var innate = MathUtil.AttrUpdate(name, GetAttrByCharacteristics(name), GetAttrByTalents(name));
        return MathUtil.AttrUpdate(name, innate, GetAttrByEquips(name));
    }

    public float GetAttrByCharacteristics(string name) =>
        Fold(name, heroFeatures.Append(soldier.heroFeature).OfType<HeroFeature>().Select(trait => trait.GetAttr(name)));

    public float GetAttrByTalents(string name) =>
        Fold(name, heroTalents.Where(node => node.isLearn).Select(node => node.GetAttr(name)));

    public float GetAttrByEquips(string name) =>
        Fold(name, heroEquips.OfType<HeroEquip>().Select(equip => equip.GetAttr(name, this)));

    public float GetTerraninRaio() => GetAttrByEquips(AttrName.TerrainRatio);

    // Piercing (chuantou) and damage reduction (mianshang), physical (wuli) and by strategy (celue).
    public float GetWuliChuantou() => GetAttrByEquips(AttrName.AdPiercingRatio);
    public float GetCelueChuantou() => GetAttrByEquips(AttrName.ApPiercingRatio);
    public float GetWuliMianshang() => GetAttrByEquips(AttrName.AdDrRatio);
    public float GetCelueMianshang() => GetAttrByEquips(AttrName.ApDrRatio);

    private static float Fold(string name, IEnumerable<float> modifiers) =>
        modifiers.Aggregate(MathUtil.AttrInit(name), (total, modifier) => MathUtil.AttrUpdate(name, total, modifier));

    private int BaseAttribute(string name) => Math.Min(GetInitialWuwei(name) + (int)GetAttrByProp(name), Global.Config.attrMax);
}
