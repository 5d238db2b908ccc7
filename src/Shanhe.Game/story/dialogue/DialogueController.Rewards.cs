namespace Shanhe.Game.Story.Dialogue;

/// <summary>Carries out what talks and stories lead to.</summary>
public static partial class DialogueController
{
    /// <summary>Grants a list of rewards, each a <see cref="RewardCode"/> with its fields, and then calls back.</summary>
    /// <param name="rewards">The rows.</param>
    /// <param name="callback">Runs when the player has seen them all; after a battle's row, while its scene is loading.</param>
    /// <param name="battleType">What a battle among them counts as.</param>
    /// <param name="enemyType">What an enemy that they place counts as.</param>
    /// <param name="days">How long such an enemy or a visitor stays; for good unless positive.</param>
    public static void SetRewards(
        IEnumerable<string[]> rewards,
        Action? callback = null,
        BattleType battleType = BattleType.None,
        EnemyType enemyType = EnemyType.None,
        int days = -1) =>
        new RewardGrant(battleType, enemyType, days).Run(rewards, callback);
}
