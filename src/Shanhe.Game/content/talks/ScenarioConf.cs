namespace Shanhe.Game.Content.Talks;

/// <summary>A cut-scene: steps played on a full-screen template.</summary>
public sealed class ScenarioConf(TableNode row)
{
    private static readonly LazyTable<ScenarioConf> allScenarioConfs = new("Scenario", row =>
    {
        DebugLog.Log($"id:{row.Key}");
        return new(row);
    });

    public readonly string id = row["id"].Text();
    public readonly string template = row["template"].Text();
    public readonly string? leadScen = row["leadScen"].OptionalText();

    /// <summary>"0" at the end of a chain.</summary>
    public readonly string nextScen = row["nextScen"].Text();

    /// <summary>The steps in order. Each is the commands that start together, a code with its arguments.</summary>
    public readonly List<List<string[]>> actionList =
        [.. row["action"].Where(step => !step.IsNone).Select(step => step.Groups())];

    public static ScenarioConf? GetScenarioConf(string? id) => allScenarioConfs.Get(id);
}
