/*
 * Builds equipment in two steps. Constructing a piece runs Init, which rolls its main attribute,
 * words and traits from the record; CreateNewHeroEquip then draws a prefix and stores it through
 * SetPrefixes. Goods added to a bag by id stop after the first step.
 */
namespace Shanhe.Game.State.Goods;

// How a new piece comes by its values and its prefix.
public partial class HeroEquip
{
    /// <summary>
    /// Weights are cut to whole numbers after scaling: 0.25 becomes 250, and anything below 0.001
    /// becomes 0.
    /// </summary>
    private const float PrefixWeightScale = 1000;

    /// <summary>A new piece with a prefix for its source; null if the id is no equipment. Only a shop needs the city.</summary>
    public static BaseGoods? CreateNewHeroEquip(GoodsResource source, string id, City? city = null)
    {
        if (MaterialBag.CreateBaseGoods(id, 1) is not HeroEquip equip)
        {
            DebugLog.LogError($"\"{id}\" is not equipment");
            return null;
        }

        // The constructor has already run Init, so SetPrefixes finds rolls to write to.
        if (!equip.Record.only) equip.SetPrefixes(equip.RollPrefix(source, city));
        return equip;
    }

    public static float GetRandValue(string attrName, float min, float max) => HeroFeature.GetRandValue(attrName, min, max);

    /// <summary>Rolls everything but the prefix.</summary>
    public override void Init(string id, int num)
    {
        // Must come first, because it links conf, which Record reads below.
        base.Init(id, num);
        equipSavaData = new()
        {
            heroFeatures = Record.characteristic.ConvertAll(trait => new HeroFeature(trait)),
            wordsAttribute = Record.only ? [.. Record.wordsAttribute.Keys.Select(Least)] : RollWords(),
            attribute = Record.only ? Least(Record.attribute) : Roll(Record.attribute),
        };
    }

    private static KeyValuePair<string, float> Least(AttrValueRange range) => new(range.attrName, range.min);

    private static KeyValuePair<string, float> Roll(AttrValueRange range) =>
        new(range.attrName, GetRandValue(range.attrName, range.min, range.max));

    private List<KeyValuePair<string, float>> RollWords()
    {
        List<KeyValuePair<string, float>> words = [];
        if (Record.wordsNum.Count == 0 || Record.wordsAttribute.Count == 0) return words;

        // Each draw uses the full table, so words can repeat. A draw that yields nothing still
        // uses up its turn.
        for (var left = MathUtil.GetRanId(Record.wordsNum) ?? 0; left > 0; left--)
        {
            if (MathUtil.GetRanId(Record.wordsAttribute) is { } range) words.Add(Roll(range));
        }

        return words;
    }

    private string? RollPrefix(GoodsResource source, City? city)
    {
        var weights = PrefixesConf.GetAllPrefixesConfs().Values
            .ToDictionary(prefix => prefix.id, prefix => (int)(PrefixWeight(prefix, source, city) * PrefixWeightScale));
        return weights.Count == 0 ? null : MathUtil.GetRanId(weights);
    }

    /// <summary>
    /// Sources other than Shop and Awards share the drop weight.
    /// </summary>
    private float PrefixWeight(PrefixesConf prefix, GoodsResource source, City? city) => source switch
    {
        GoodsResource.Shop => ShopWeight(prefix, city ?? throw new ArgumentNullException(nameof(city))),
        GoodsResource.Awards => prefix.reward,
        _ => prefix.drop,
    };

    private float ShopWeight(PrefixesConf prefix, City city)
    {
        // The home bonus is added, not multiplied: a cityscale of 0.25 and a productcity of 0.5
        // give 0.75. The table needs an entry for the city's scale.
        var isMadeHere = conf.sectype is { } sectype && city.conf.equipment.Contains(sectype);
        return prefix.cityscale[city.scale] + (isMadeHere ? prefix.productcity : 0);
    }
}
