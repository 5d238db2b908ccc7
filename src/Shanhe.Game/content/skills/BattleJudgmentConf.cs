namespace Shanhe.Game.Content.Skills;

/// <summary>A passive trigger: when it is tested, what must hold, and what then happens.</summary>
public sealed class BattleJudgmentConf(TableNode row)
{
    private static readonly UncachedTable<BattleJudgmentConf> table = new("BattleJudgment", Build);

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();

    /// <summary>The moments of a battle at which it is tested; null for none.</summary>
    public readonly List<string>? position = row["position"].ListOrNone(';');
    public readonly OrderedDictionary<string, List<string>> condition = row["condition"].CodeMap();
    public readonly string? joinAction = row["joinAction"].TextOrNone();
    public readonly string? joinEffect = row["joinEffect"].TextOrNone();

    /// <summary>The template of the floating text (piaozi) that shows the name.</summary>
    public readonly string? piaoziAnim = row["piaoziAnim"].TextOrNone();
    public readonly bool cameraMove = row["cameraMove"].Flag();
    public readonly OrderedDictionary<string, List<string>> effect = row["effect"].CodeMap();

    /// <summary>What happens when the hero loses the trigger.</summary>
    public readonly OrderedDictionary<string, List<string>> exitEffect = row["exitEffect"].CodeMap();

    public static BattleJudgmentConf? GetBattleJudgmentConf(string? id) => table.Get(id);

    // Each hero's copy is built afresh, so the log shows which triggers a battle gave out.
    private static BattleJudgmentConf Build(TableNode row)
    {
        DebugLog.Log("id:" + row.Key);
        return new(row);
    }
}
