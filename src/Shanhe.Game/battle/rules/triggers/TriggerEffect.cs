namespace Shanhe.Game.Battle.Rules.Triggers;

/// <summary>What a trigger does when it fires, or when its hero loses it.</summary>
public static class TriggerEffect
{
    /// <summary>state, kind of duration, count (1 if left out): the holder gains the state.</summary>
    public const string EnterState = "enterState";

    /// <summary>state, "own" or "allEnemy", state condition...: those who pass it gain the state until it is taken off.</summary>
    public const string JudgeEnterState = "judgeEnterState";
    public const string ExitState = "exitState";
    public const string JudgeExitState = "judgeExitState";

    /// <summary>n: the holder's energy changes.</summary>
    public const string Energe = "energe";

    /// <summary>f: the holder loses that share of his maximum HP.</summary>
    public const string CostMaxHp = "costMaxHp";

    /// <summary>f: the holder, unless at full HP, regains that share of his maximum HP.</summary>
    public const string AddHpByMaxHp = "AddHpByMaxHp";

    /// <summary>The holder takes the coming blow in place of his friend.</summary>
    public const string ReplaceInjury = "replaceInjury";

    /// <summary>The holder joins the attack.</summary>
    public const string InterveneAttack = "InterveneAttack";

    /// <summary>text: the exchange reorders its blows.</summary>
    public const string ChangeAttackIndex = "ChangeAttackIndex";

    /// <summary>The holder opens the chest.</summary>
    public const string GetBoxAward = "GetBoxAward";

    /// <summary>seconds: the obstacle's area is shown that long.</summary>
    public const string PlayTileAnim = "PlayTileAnim";

    public static readonly IReadOnlySet<string> All = new HashSet<string>
    {
        EnterState, JudgeEnterState, ExitState, JudgeExitState, Energe, CostMaxHp, AddHpByMaxHp, ReplaceInjury,
        InterveneAttack, ChangeAttackIndex, GetBoxAward, PlayTileAnim,
    };

    // The heroes of "judgeEnterState" and "judgeExitState".
    public const string Own = "own";
    public const string AllEnemy = "allEnemy";
}
