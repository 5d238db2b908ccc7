namespace Shanhe.Game.Battle.Rules.Triggers;

/// <summary>The moments of a battle at which passive triggers are tested, as the trigger table names them.</summary>
public static class TriggerPosition
{
    /// <summary>Each big round, for the player's heroes; and as a computer hero begins to decide.</summary>
    public const string BigRoundBegin = "bigRoundBegin";

    /// <summary>A confirmation opens: only what the exchange would do is announced.</summary>
    public const string Preview = "preview";

    public const string LaunchAttack = "launchAttack";
    public const string AnyUnitDamage = "anyUnitDamage";
    public const string OwnHitBefore = "ownHitBefore";

    /// <summary>After an HP check; and once at the start of the battle, unseen.</summary>
    public const string ChangeHp = "changeHp";
    public const string AllMoveOver = "allMoveOver";
    public const string AttackOver = "attackOver";
    public const string BeforeRoundOver = "beforeRoundOver";

    public static readonly IReadOnlySet<string> All = new HashSet<string>
    {
        BigRoundBegin, Preview, LaunchAttack, AnyUnitDamage, OwnHitBefore, ChangeHp, AllMoveOver, AttackOver,
        BeforeRoundOver,
    };
}
