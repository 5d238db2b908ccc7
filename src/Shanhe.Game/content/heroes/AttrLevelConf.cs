/*
 * Grades an attribute value by taking the first "AttrLevel" record whose span holds it, both ends
 * included.
 */
namespace Shanhe.Game.Content.Heroes;

/// <summary>The grade letter of a span of attribute values.</summary>
public sealed class AttrLevelConf(TableNode row)
{
    private const string TopGrade = "S";

    private static readonly LoadAllTable<AttrLevelConf> allAttrLevelConfs = new("AttrLevel", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly int nummin = row["nummin"].Int();
    public readonly int nummax = row["nummax"].Int();
    public readonly string attrlevel = row["attrlevel"].Text();

    public static AttrLevelConf? GetAttrLevelConf(string? id) => allAttrLevelConfs.Get(id);

    /// <summary>
    /// Where two spans share an end, the earlier record wins. A value outside every span gets "S":
    /// with a highest nummax of 100, 120 does.
    /// </summary>
    public static string GetAttrLevel(float value) =>
        allAttrLevelConfs.Records.FirstOrDefault(grade => grade.nummin <= value && value <= grade.nummax)?.attrlevel ?? TopGrade;
}
