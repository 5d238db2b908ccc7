/*
 * Turns an affix id and its value or range into display text. The public methods format the number
 * and its sign, and Describe puts the result into the localised description of the record with
 * that id. When no record is found the text is null.
 */
namespace Shanhe.Game.Content.Goods;

/// <summary>An affix of equipment, called a word.</summary>
public sealed class EquipmentWordsConf(TableNode row)
{
    private const string ValueMark = "x";

    private static readonly KeyedTable<string, EquipmentWordsConf> allWordsConfs =
        new("EquipmentWords", row => new(row), word => word.id);

    public readonly string id = row["id"].Text();

    /// <summary>The key of the attribute that it changes.</summary>
    public readonly string effect = row["effect"].Text();

    /// <summary>Every "x" in it stands for the value.</summary>
    public readonly string des = row["des"].Localised();

    public static EquipmentWordsConf? GetEquipmentWordsConf(string? id) => allWordsConfs.Get(id);

    public static string? GetWordStr(string? id, float value) => Describe(id, Plus(value) + NumberText.General(value));

    /// <summary>
    /// A range of 3 to 3 reads as a single value; for a wider one, the lower bound alone decides
    /// the plus sign.
    /// </summary>
    public static string? GetAttrRangeStr(AttrValueRange range) => range.min == range.max
        ? GetWordStr(range.attrName, range.min)
        : Describe(range.attrName, Plus(range.min) + NumberText.Range(range.min, range.max));

    /// <summary>
    /// Zero gets no sign.
    /// </summary>
    private static string Plus(float value) => value > 0 ? "+" : "";

    private static string? Describe(string? id, string value) =>
        GetEquipmentWordsConf(id)?.des.Replace(ValueMark, value, StringComparison.Ordinal);
}
