namespace Shanhe.Game.State;

/// <summary>An achievement that has not been completed yet.</summary>
public sealed class Achievement(AchievementConf conf)
{
    private static readonly string AlmsCondition = $"{(int)MapAreaContent.Refugee}";

    public readonly AchievementConf conf = conf;

    /// <summary>Alms given to refugees are the only condition known; any other holds.</summary>
    public bool CheckIsOver() => conf.condition.All(condition =>
        condition is not [var code, var count, ..] || code != AlmsCondition
        || (int.TryParse(count, out var alms) && Grid.userData.GetAlmsRefugeeCount() >= alms));
}
