/*
 * Reads the victory titles from the FightScore table and hands them out only as a whole map, with
 * each condition kept as unparsed text.
 */
namespace Shanhe.Game.Content.Battles;

/// <summary>A title that the victory screen awards to one hero.</summary>
public sealed class FightScoreConf(TableNode row)
{
    private static readonly LoadAllTable<FightScoreConf> allFightScoreConfs = new("FightScore", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string condition = row["condition"].Text();
    /// <summary>
    /// Amounts by name, with ':' between the name and its number.
    /// </summary>
    public readonly Dictionary<string, float> reward = row["reward"].Map(amount => amount.Number(), ':');

    public static IReadOnlyDictionary<string, FightScoreConf> GetAllFightScoreConfs() => allFightScoreConfs.All;
}
