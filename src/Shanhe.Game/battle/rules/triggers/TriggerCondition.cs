namespace Shanhe.Game.Battle.Rules.Triggers;

/// <summary>
/// What a trigger may require. "The acting hero" is the one taking his action, "his target" what he aims at, and "his
/// skill" the one he chose, none for a normal attack.
/// </summary>
public static class TriggerCondition
{
    /// <summary>The holder's troop is one of the listed soldier types.</summary>
    public const string SoliderType = "SoliderType";

    /// <summary>The acting hero is the holder, or aims at him.</summary>
    public const string OwnInBattle = "ownInBattle";

    /// <summary>The holder may stand in for the acting hero's target.</summary>
    public const string CanGuardian = "canGuardian";

    /// <summary>A blow falls on a friend within the named shape around the holder.</summary>
    public const string FriendHit = "friendHit";
    public const string EnemyInOwnAttackRange = "EnemyInOwnAttackRange";

    /// <summary>Another of the holder's camp strikes.</summary>
    public const string FriendAttack = "friendAttack";

    /// <summary>A blow falls on the holder.</summary>
    public const string OwnHit = "OwnHit";

    /// <summary>Passes with the chance 1 - p.</summary>
    public const string Probability = "probability";
    public const string CurrentHeroInOwnAttackRange = "currentHeroInOwnAttackRange";

    /// <summary>The holder's energy is below n (strictly, unlike the state condition of that name).</summary>
    public const string EnergeLower = "energeLower";

    /// <summary>"1" for a normal attack or a skill on one tile; anything else for a skill with an area.</summary>
    public const string AttackMode = "attackMode";

    /// <summary>The holder is where his turn began.</summary>
    public const string NoMoveCell = "noMoveCell";
    public const string OwnAttack = "ownAttack";

    /// <summary>"0" the player's own team, "1" the player's camp, "2" another camp.</summary>
    public const string PlayerRelation = "playerRelation";
    public const string MoraleHigherThanEnemy = "moraleHigherThanEnemy";

    public static readonly IReadOnlySet<string> All = new HashSet<string>
    {
        SoliderType, OwnInBattle, CanGuardian, FriendHit, EnemyInOwnAttackRange, FriendAttack, OwnHit, Probability,
        CurrentHeroInOwnAttackRange, EnergeLower, AttackMode, NoMoveCell, OwnAttack, PlayerRelation,
        MoraleHigherThanEnemy,
    };

    /// <summary>The first words of a state condition, which "judgeEnterState" and "judgeExitState" entries end with.</summary>
    public static readonly IReadOnlySet<string> StateConditions = new HashSet<string> { "curhp", "range", EnergeLower };
}
