namespace Shanhe.Game.Content.Goods;

/// <summary>A weapon, armour or treasure, from which each piece rolls its own values.</summary>
public sealed class BaseEquipConf(TableNode row) : BaseGoodsConf(row)
{
    private const int DefaultWeight = 100;

    private static readonly LoadAllTable<BaseEquipConf> allEquipConfs = new(["Armor", "Treasure", "weapon"], row => new(row));

    public readonly List<string> characteristic = row["characteristic"].List();

    /// <summary>The main attribute.</summary>
    public readonly AttrValueRange attribute = ReadAttribute(row["attribute"]);

    /// <summary>Each possible number of affixes, with its weight.</summary>
    public readonly Dictionary<int, int> wordsNum = ReadCounts(row["wordsNum"]);

    /// <summary>The lowest level that may wear it.</summary>
    public readonly int demand = row["demand"].Int();

    /// <summary>A fixed piece: no prefix, every affix, and all values at their lower bounds.</summary>
    public readonly bool only = row["only"].Flag();

    /// <summary>Each possible affix, with its weight.</summary>
    public readonly Dictionary<AttrValueRange, int> wordsAttribute =
        row["wordsAttribute"].WithoutLineBreaks().Pairs(':').Select(ReadAffix).ToDictionary();

    /// <summary>Hero id to the bonus that he alone has from it.</summary>
    public readonly Dictionary<string, (string WordId, float Value)> heroAttribute =
        row["heroAttribute"].UniqueMap(ReadBonus, ':');

    public static BaseEquipConf? GetEquip(string? id) => allEquipConfs.Get(id);

    public static IReadOnlyDictionary<string, BaseEquipConf> GetAllEquipConfs() => allEquipConfs.All;

    public static List<BaseEquipConf> GetBaseEquipConfsByQuality(GoodsType type, string? quality = null) =>
        OfQuality(allEquipConfs.Records.Where(equip => equip.type == type), quality);

    /// <summary>Unlike a null quality, a null second type takes only the equipment that has none.</summary>
    public static List<BaseEquipConf> GetBaseEquipConfsByQuality(GoodsType type, string? quality, string? sectype) =>
        GetBaseEquipConfsByQuality(type, quality).FindAll(equip => equip.sectype == sectype);

    // "key:min" or "key:min,max".
    private static AttrValueRange ReadAttribute(TableNode field)
    {
        var parts = field.Split(':');
        var bounds = parts[1].Split(',');
        var min = bounds.At(0).Number();
        return new(parts.At(0).Text(), min, bounds.At(1).Number(min));
    }

    // "word:min", "word:min,max" or "word:min,max,weight", where max is a whole number.
    private static (AttrValueRange Range, int Weight) ReadAffix((TableNode Word, TableNode Values) entry)
    {
        var values = entry.Values.Split(',');
        var min = values[0].Number();
        return (new(entry.Word.Text(), min, values.Count > 1 ? values[1].Int() : min), ReadWeight(values.At(2)));
    }

    private static Dictionary<int, int> ReadCounts(TableNode field)
    {
        Dictionary<int, int> weights = [];
        foreach (var entry in field.Rows(1, ':')) weights[entry[0].Int()] = ReadWeight(entry.At(1));
        return weights;
    }

    private static (string WordId, float Value) ReadBonus(TableNode bonus)
    {
        var parts = bonus.Split(',');
        return (parts[0].Text(), parts[1].Number());
    }

    private static int ReadWeight(TableNode weight) => weight.Exists ? weight.Hundredths() : DefaultWeight;
}
