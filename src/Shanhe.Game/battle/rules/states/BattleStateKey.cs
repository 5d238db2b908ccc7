namespace Shanhe.Game.Battle.Rules.States;

/// <summary>The keys of a status effect that are rules rather than attribute modifiers.</summary>
public static class BattleStateKey
{
    /// <summary>Added to the shape code of the normal attack and of skills, so 1 widens a reach to the next shape.</summary>
    public const string AtkRange = "atkRange";

    /// <summary>The move granted after an attack; while held, the holder's whole move power.</summary>
    public const string BattleOverMove = "BattleOverMove";

    // Each forbids, when it is 1: skills, counter-attacks, a guardian standing in.
    public const string NoCanSkill = "NoCanSkill";
    public const string NoBeatFight = "noBeatFight";
    public const string NoGuard = "noGuard";

    /// <summary>The holder may only attack the releaser (a taunt).</summary>
    public const string ForcedAttackTarget = "forcedAttackTarget";

    public static readonly IReadOnlySet<string> Rules =
        new HashSet<string> { AtkRange, BattleOverMove, NoCanSkill, NoBeatFight, NoGuard, ForcedAttackTarget };
}
