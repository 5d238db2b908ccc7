/*
 * Gives the title, description and icon of a kind of commission, one record at a time or all by
 * kind.
 */
namespace Shanhe.Game.Content.Tasks;

/// <summary>How the quest log presents a kind of commission.</summary>
public sealed class TaskTypeConf(TableNode row)
{
    /// <summary>
    /// Keyed by the parsed enum, so callers look up with a PubTaskType and not with the row's text.
    /// </summary>
    private static readonly KeyedTable<PubTaskType, TaskTypeConf> allTaskTypeConfs =
        new("TaskType", row => new(row), conf => conf.pubTaskType);

    public readonly string title = row["title"].Localised();
    public readonly string des = row["des"].Localised();
    public readonly string icon = row["icon"].Text();
    public readonly PubTaskType pubTaskType = row["id"].Enum<PubTaskType>();

    public static IReadOnlyDictionary<PubTaskType, TaskTypeConf> GetAllTaskTypeConfs() => allTaskTypeConfs.All;

    public static TaskTypeConf? GetTaskTypeConf(PubTaskType type) => allTaskTypeConfs.Get(type);
}
