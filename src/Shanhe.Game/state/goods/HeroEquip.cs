namespace Shanhe.Game.State.Goods;

/// <summary>One piece of equipment, with its own values. Not abstract, as a save's hero slots are read as this.</summary>
public partial class HeroEquip : BaseGoods
{
    private const string AttributeRatio = "attributeRatio";
    private const string PriceRatio = "priceRatio";

    public GoodsType equipType;

    private BaseEquipConf Record => (BaseEquipConf)conf;

    private EquipSavaData Rolls => equipSavaData ?? throw new InvalidDataException($"The equipment \"{id}\" has no rolls.");

    public override void InitConfig(string id)
    {
        conf = Saved.Link(BaseEquipConf.GetEquip(id), id);
        equipSavaData?.InitConf();
    }

    public override void Expand()
    {
        base.Expand();
        if (equipSavaData?.attribute.Key is null) throw new InvalidDataException($"The save lacks the rolls of \"{id}\".");
    }

    public override string GetName() => Rolls.prefixesConf?.name + conf.name;

    public string GetJsonConvertStr() => DataStore.ObjectConvertToString(this);

    public bool IsCanEquip(Hero hero) => hero.lv >= Record.demand;

    public void SetPrefixes(string? prefixesID)
    {
        Rolls.prefixesID = prefixesID;
        Rolls.prefixesConf = PrefixesConf.GetPrefixesConf(prefixesID);
    }

    public float GetPrefixesAttr(string attrName)
    {
        var neutral = MathUtil.AttrInit(attrName);
        return Rolls.prefixesConf is { } prefix && prefix.effect.TryGetValue(attrName, out var effect)
            ? MathUtil.AttrUpdate(attrName, neutral, effect)
            : neutral;
    }

    /// <summary>The main attribute as it counts in this hero's hands, or in anybody's.</summary>
    public KeyValuePair<string, float> GetAttribute(Hero? hero = null)
    {
        var ratio = GetPrefixesAttr(AttributeRatio) * OwnerFactor(hero);
        return new(Rolls.attribute.Key, (int)(ratio * Rolls.attribute.Value));
    }

    /// <summary>What the main attribute, the words and the traits together do to one attribute.</summary>
    public float GetAttr(string attrName, Hero? hero)
    {
        var total = MathUtil.AttrInit(attrName);
        if (Rolls.attribute.Key == attrName) total = MathUtil.AttrUpdate(attrName, total, GetAttribute(hero).Value);

        foreach (var (word, percent) in Rolls.wordsAttribute)
        {
            if (EffectOf(word) == attrName) total = MathUtil.AttrUpdate(attrName, total, BonusFactor(percent));
        }

        foreach (var feature in Rolls.heroFeatures) total = MathUtil.AttrUpdate(attrName, total, feature.GetAttr(attrName));
        return total;
    }

    public float GetPriceRatio() => GetPrefixesAttr(PriceRatio);

    /// <summary>The record's price, moved by the prefix, the calendar and any disaster around the city.</summary>
    public int GetBasePrice(City city)
    {
        var calendar = Grid.userData.timer.GetAttr(PriceRatio);
        var disaster = Grid.map.mapSaveData.GetPrefecture(city.conf.prefecture)?.GetAttr(PriceRatio) ?? 1;
        return (int)(disaster * (calendar * GetPriceRatio()) * conf.price);
    }

    public override int GetBuyPrice(City city) => GetBasePrice(city);

    public override int GetSellPrice(City city) => (int)(GetBasePrice(city) * ResaleShare);

    private static string? EffectOf(string word) => EquipmentWordsConf.GetEquipmentWordsConf(word)?.effect;

    private static float BonusFactor(float percent) => percent / 100 + 1;

    // Some pieces do more for one hero. The tables cannot know the player's hero id, so they use a placeholder for him.
    private float OwnerFactor(Hero? hero)
    {
        if (hero is null) return 1;

        var bonuses = Record.heroAttribute;
        var isOwner = bonuses.TryGetValue(hero.heroId, out var bonus)
            || (hero is LeadingHero && bonuses.TryGetValue(Global.HeroID, out bonus));
        return isOwner && EffectOf(bonus.WordId) == AttributeRatio ? BonusFactor(bonus.Value) : 1;
    }
}
