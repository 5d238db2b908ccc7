/*
 * Checks the BattleJudgment table, whose triggers pair moments and conditions with effects. Check
 * tests ids and columns first, using the three vocabularies for the syntax of each entry.
 * CheckJudged handles effects that carry a condition inside their own arguments, and
 * CheckCombination then compares the parsed fields of a row with one another.
 */
namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>A passive trigger uses known moments, conditions and effects, in combinations that work.</summary>
public sealed class TriggersRule : BattleContentRule
{
    private const string Triggers = "BattleJudgment";
    /// <summary>
    /// The second item of enterState that makes CheckCombination test whether the status lasts long
    /// enough.
    /// </summary>
    private const string UntilExchangeEnds = "2";

    /// <summary>
    /// Conditions of the trigger itself. SoliderType is added through With because it takes a list
    /// of any length, not a fixed row of items.
    /// </summary>
    public static readonly Vocabulary Conditions = new Vocabulary
    {
        ["ownInBattle"] = [],
        ["canGuardian"] = [],
        ["friendHit"] = [Shape],
        ["EnemyInOwnAttackRange"] = [],
        ["friendAttack"] = [],
        ["OwnHit"] = [],
        ["probability"] = [Share],
        ["currentHeroInOwnAttackRange"] = [],
        ["energeLower"] = [Count],
        ["attackMode"] = [OneOf("1", "2")],
        ["noMoveCell"] = [],
        ["ownAttack"] = [],
        ["playerRelation"] = [OneOf("0", "1", "2")],
        ["moraleHigherThanEnemy"] = [],
    }.With("SoliderType", types => types.Split().ReferTo("SoldierType"));

    /// <summary>
    /// Conditions that stand inside judgeEnterState and judgeExitState. They differ from those
    /// above even under the same name: energeLower may be 0 here.
    /// </summary>
    public static readonly Vocabulary StatusConditions = new()
    {
        ["curhp"] = [Share, Share],
        ["range"] = [Shape, OneOf("0", "1")],
        ["energeLower"] = [CountOrZero],
    };

    /// <summary>
    /// The entry "enterState/3" describes the form with three items, whose last is a count. Both
    /// forms are parsed under the key enterState, which CheckCombination relies on.
    /// </summary>
    public static readonly Vocabulary TriggerEffects = new Vocabulary
    {
        ["enterState"] = [Status, OneOf("1", "2", "3")],
        ["enterState/3"] = [Status, OneOf("1", "2", "3"), Count],
        ["exitState"] = [Status],
        ["energe"] = [EnergyChange],
        ["costMaxHp"] = [Share],
        ["AddHpByMaxHp"] = [Share],
        ["replaceInjury"] = [],
        ["InterveneAttack"] = [],
        ["ChangeAttackIndex"] = [OneOf("first")],
        ["GetBoxAward"] = [],
        ["PlayTileAnim"] = [Factor],
    }.With("judgeEnterState", CheckJudged).With("judgeExitState", CheckJudged);

    public override void Check()
    {
        Keys(Triggers).AreWithin(22001, 22999);
        Field(Triggers, "position").Split(';').AreAmong([.. TriggerPosition.All]);
        Field(Triggers, "cameraMove").AreAmong("0", "1");
        CheckShow(Triggers, "Battlepassive");

        Conditions.CheckMaps(Field(Triggers, "condition"));
        // Effects on exit follow the same vocabulary as the others.
        TriggerEffects.CheckMaps(Fields(Triggers, "effect", "exitEffect"));
        foreach (var row in Table(Triggers)) CheckCombination(row, new(row));
    }

    // "status,whom,condition,..."
    private static void CheckJudged(Selection arguments)
    {
        const int ConditionStart = 2;
        Status(arguments.Item(0));
        arguments.Item(1).AreAmong("own", "allEnemy");
        // Drops the status and the target, so "21005,own,energeLower,3" leaves "energeLower,3",
        // which is checked as a row of its own.
        StatusConditions.CheckRows(These(
            arguments.Values.Select(value => value.Rewritten(text => string.Join(',', text.Split(',').Skip(ConditionStart))))));
    }

    private static void CheckCombination(TableNode row, BattleJudgmentConf trigger)
    {
        // Looks at effect alone, so the demands below do not cover effects that stand in
        // exitEffect.
        bool Does(string effect) => trigger.effect.ContainsKey(effect);
        // A trigger without a position is at no moment, so this gives false instead of throwing on
        // null.
        bool At(string position) => trigger.position?.Contains(position) == true;
        void Needs(string effect, string condition) =>
            Demand(!Does(effect) || trigger.condition.ContainsKey(condition), row["condition"], $"{effect} needs {condition}");

        Demand(trigger.effect.Count + trigger.exitEffect.Count > 0, row, "does nothing");
        // A trigger with nothing but exit effects needs no position.
        Demand(trigger.effect.Count == 0 || trigger.position is not null, row["position"], "is missing");
        Demand(!Does("InterveneAttack") || !At("ownHitBefore"), row["position"], "InterveneAttack cannot be at ownHitBefore");
        Demand(!Does("ChangeAttackIndex") || At("ownHitBefore"), row["position"], "ChangeAttackIndex needs ownHitBefore");
        Needs("GetBoxAward", "playerRelation");
        Needs("replaceInjury", "canGuardian");
        // Matches the forms with two and three items alike. A trigger without enterState gives
        // null, which does not match.
        if (trigger.effect.GetValueOrDefault("enterState") is [var status, UntilExchangeEnds, ..])
        {
            CheckLastsLongEnough(row["effect"], status);
        }
    }
}
