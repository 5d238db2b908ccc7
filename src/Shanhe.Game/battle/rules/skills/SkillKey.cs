namespace Shanhe.Game.Battle.Rules.Skills;

/// <summary>The words of an active skill's <c>effect</c>: its damage factors, and what it does to those it reaches.</summary>
public static class SkillKey
{
    // Damage factors. In a passive skill "attackRatio" multiplies all the hero's damage instead.
    public const string AttackRatio = BattleAttr.Attack;
    public const string JudgeEnemyIsSurround = "judgeEnemyIsSurround";
    public const string JudgeEnemyIsSurroundOrClip = "judgeEnemyIsSurroundOrClip";
    public const string EnemyMoreHPHigherDamage = "enemyMoreHPHigherDamage";

    /// <summary>Teammates follow up: "short" ones of reach one step, "long" ones the others. Deals nothing itself.</summary>
    public const string TeammateAttak = "teammateAttak";

    // Displacements, each also a damage factor of success and of failure: the caster jumps over the target, the target
    // is pushed back, or both are pulled one way.
    public const string PassEnemy = "passEnemy";
    public const string RepelEnemyBack = "repelEnemyBack";
    public const string DragEnemyBack = "dragEnemyBack";

    // Effects on those reached.
    public const string EnterState = "enterState";
    public const string AtkEnterState = "atkEnterState";
    public const string JudgeEnterState = "judgeEnterState";
    public const string RecoverHp = "recoverHp";
    public const string RecoverEnergy = "recoverEnergy";
    public const string ExitAllState = "exitAllState";

    /// <summary>The HP change of a hit, which the cast adds after the record's own words.</summary>
    public const string ChangeHp = "ChangeHp";

    /// <summary>What an active skill's record may hold.</summary>
    public static readonly IReadOnlySet<string> Active = new HashSet<string>
    {
        AttackRatio, JudgeEnemyIsSurround, JudgeEnemyIsSurroundOrClip, EnemyMoreHPHigherDamage, TeammateAttak, PassEnemy,
        RepelEnemyBack, DragEnemyBack, EnterState, AtkEnterState, JudgeEnterState, RecoverHp, RecoverEnergy,
        ExitAllState, ChangeHp,
    };
}
