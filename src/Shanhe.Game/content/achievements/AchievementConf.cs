namespace Shanhe.Game.Content.Achievements;

/// <summary>A deed that is rewarded once its conditions hold.</summary>
public sealed class AchievementConf(TableNode row)
{
    private static readonly LoadAllTable<AchievementConf> allAchievementConfs = new("Achievement", row => new(row));

    public readonly string id = row["id"].Text();

    /// <summary>Reward codes with their arguments.</summary>
    public readonly List<string[]> reward = row["reward"].Groups(within: ':');

    /// <summary>Pairs of a condition code and a count.</summary>
    public readonly List<string[]> condition = row["condition"].Groups();

    public static IReadOnlyDictionary<string, AchievementConf> GetAllAchievementConfs() => allAchievementConfs.All;
}
