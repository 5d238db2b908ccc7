namespace Shanhe.Game.Content.Tasks;

/// <summary>A trait that the leading hero earns by finishing so many commissions of one kind.</summary>
public sealed class PubAchievementConf(TableNode row)
{
    private static readonly LoadAllTable<PubAchievementConf> pubAchievementConfs = new("PubAchievement", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly int count = row["count"].Int();
    public readonly string characteristic = row["characteristic"].Text();
    public readonly PubTaskType type = row["type"].Enum<PubTaskType>();

    /// <summary>Null for a kind that has no records.</summary>
    public static List<PubAchievementConf>? GetPubAchievementConfs(PubTaskType type) =>
        OfType(type).ToList() is { Count: > 0 } records ? records : null;

    /// <summary>The traits that are due at exactly the number of such commissions that the player has finished.</summary>
    public static List<string> GetPubAchievementConfsByCount(PubTaskType type)
    {
        var finished = Grid.userData.task.completePubCount.GetValueOrDefault(type);
        return [.. OfType(type).Where(record => record.count == finished).Select(record => record.characteristic)];
    }

    private static IEnumerable<PubAchievementConf> OfType(PubTaskType type) =>
        pubAchievementConfs.Records.Where(record => record.type == type);
}
