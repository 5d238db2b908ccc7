namespace Shanhe.Game.Battle.Rules;

public enum BattleState
{
    /// <summary>The player is still placing the troops.</summary>
    Deploy = 0,
    Battle = 1,
    EndRoundIng = 2,
    End = 3,
}
