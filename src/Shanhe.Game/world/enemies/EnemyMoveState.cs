namespace Shanhe.Game.World.Enemies;

/// <summary>What a patrol enemy is doing on the map.</summary>
public enum EnemyMoveState
{
    /// <summary>Stands guard; the name keeps its old spelling.</summary>
    GUADE = 1,

    /// <summary>Walks to where the player stood when he was seen.</summary>
    CHASE = 2,

    /// <summary>Walks back to the spawn point.</summary>
    BACK = 3,

    /// <summary>Stands while the rest time runs down.</summary>
    REST = 4,

    /// <summary>Walks to a point on the vision circle.</summary>
    GOTO = 5,

    PAUSE = 6,
}
