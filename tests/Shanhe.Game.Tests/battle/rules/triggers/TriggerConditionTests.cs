/*
 * Checks the conditions that decide whether a trigger may fire, first one by one and then
 * combined. Each case resets a shared `TriggerField`, sets up a moment of battle, usually who acts
 * on whom and with which skill, and asks the trigger about the holder. The conditions are handed
 * straight to the trigger, so its table row plays no part in the answers.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.Triggers.TriggerField;

namespace Shanhe.Game.Tests.Battle.Rules.Triggers;

public sealed class TriggerConditionTests
{
    /// <summary>
    /// A row with nothing but an id is enough, because the tests pass in key and arguments
    /// themselves.
    /// </summary>
    private const string AnyTrigger = """{ "22001": { "id": "22001" } }""";

    /// <summary>A condition, its arguments, the moment of battle it is asked in, and whether it holds for the holder.</summary>
    private static readonly (string Key, string[] Arguments, Action<TriggerField> Moment, bool Holds)[] Cases =
    [
        ("SoliderType", ["5012", "5011"], _ => { }, true),
        ("SoliderType", ["5012"], _ => { }, false),
        ("ownInBattle", [], s => s.Acting(s.foe, s.holder), true),
        ("ownInBattle", [], s => s.Acting(s.foe, s.friend), false),
        ("canGuardian", [], s => s.Acting(s.foe, s.friend), true),
        ("canGuardian", [], s => s.Acting(s.foe, s.holder), false), // Nobody guards himself.
        ("canGuardian", [], s => s.Acting(s.foe, s.friend, Sweep), false),
        ("canGuardian", [], s => { s.Acting(s.foe, s.friend); s.friend.guardian = s.farFoe; }, false),
        ("canGuardian", [], s => { s.Acting(s.foe, s.friend); Enter(s.friend, Unguarded); }, false),
        ("canGuardian", [], s => s.Acting(s.foe, null), false),
        ("friendHit", ["move_1"], s => s.Acting(s.foe, s.friend), true),
        ("friendHit", ["move_1"], s => s.Acting(s.foe, s.holder), false),
        ("friendHit", ["move_1"], s => s.Acting(s.foe, s.friend, Remedy), false),
        ("friendHit", ["move_0"], s => s.Acting(s.foe, s.friend), false),
        ("friendHit", ["move_1"], s => s.Acting(s.foe, null), false),
        ("EnemyInOwnAttackRange", [], s => s.Acting(s.friend, s.foe), true),
        ("EnemyInOwnAttackRange", [], s => s.Acting(s.friend, s.farFoe), false),
        ("EnemyInOwnAttackRange", [], s => s.Acting(s.foe, s.friend), false),
        ("friendAttack", [], s => s.Acting(s.friend, s.foe), true),
        ("friendAttack", [], s => s.Acting(s.holder, s.foe), false),
        ("friendAttack", [], s => s.Acting(s.friend, s.foe, Remedy), false),
        ("OwnHit", [], s => s.Acting(s.foe, s.holder), true),
        ("OwnHit", [], s => s.Acting(s.foe, s.holder, Strike), true),
        ("OwnHit", [], s => s.Acting(s.foe, s.holder, Remedy), false),
        ("OwnHit", [], s => s.Acting(null, null), false),
        ("probability", ["0"], _ => { }, true),
        ("probability", ["1"], _ => { }, false),
        ("currentHeroInOwnAttackRange", [], s => s.Acting(s.foe, null), true),
        ("currentHeroInOwnAttackRange", [], s => s.Acting(s.farFoe, null), false),
        ("energeLower", ["5"], _ => { }, false), // Below, not at.
        ("energeLower", ["6"], _ => { }, true),
        ("attackMode", ["1"], s => s.Acting(s.foe, s.holder), true),
        ("attackMode", ["1"], s => s.Acting(s.foe, s.holder, Strike), true),
        ("attackMode", ["1"], s => s.Acting(s.foe, s.holder, Sweep), false),
        ("attackMode", ["2"], s => s.Acting(s.foe, s.holder, Sweep), true),
        ("noMoveCell", [], s => s.holder.roundBeginTile = s.holder.tile, true),
        ("noMoveCell", [], s => (s.holder.roundBeginTile, s.holder.endTile) = (s.holder.tile, s.board.At(0, 0)), false),
        ("noMoveCell", [], _ => { }, false),
        ("ownAttack", [], s => s.Acting(s.holder, s.foe), true),
        ("ownAttack", [], s => s.Acting(s.friend, s.foe), false),
        ("playerRelation", ["0"], _ => { }, true),
        ("playerRelation", ["1"], _ => { }, true),
        ("playerRelation", ["2"], _ => { }, false),
        ("playerRelation", ["3"], _ => { }, false),
        ("moraleHigherThanEnemy", [], _ => { }, false), // He aims at nobody.
        ("unknownWord", [], _ => { }, false),
    ];

    /// <summary>
    /// Several cases mark a boundary or a choice. The holder has 5 energy, so `energeLower` fails
    /// for 5 and holds for 6. `SoliderType` needs one match among its arguments: "5012, 5011" holds
    /// and "5012" alone does not. `probability` is asked at 0, which holds, and at 1, which does
    /// not, so no outcome hangs on chance.
    /// </summary>
    [Fact]
    public void Each_condition_holds_exactly_at_the_moments_it_names()
    {
        using var field = new TriggerField(AnyTrigger);
        List<string> wrong = [];
        foreach (var (key, arguments, moment, holds) in Cases)
        {
            // Must come before the moment: it clears the actor, target, states and tiles that the
            // previous case left behind.
            field.Reset();
            moment(field);
            var trigger = field.Trigger("22001");
            // Comparing with the expected value catches a condition that wrongly holds as well as
            // one that wrongly fails. An unknown word counts as not holding, so a misspelt
            // condition keeps its trigger from firing.
            if (trigger.CheckCondition(field.holder, null, key, [.. arguments]) != holds)
                wrong.Add($"{key} {string.Join(',', arguments)} should be {holds}");
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void Conditions_hold_together_in_order_and_none_at_all_always_holds()
    {
        using var field = new TriggerField(AnyTrigger);
        var trigger = field.Trigger("22001");
        // A foe striking the holder makes `OwnHit` true for the checks below.
        field.Acting(field.foe, field.holder);
        // Builds the ordered form that `CheckConditions` takes. Keys are unique in it, so naming
        // one condition twice in a call would throw.
        OrderedDictionary<string, List<string>> Conditions(params (string, string[])[] entries) =>
            new(entries.Select(entry => KeyValuePair.Create(entry.Item1, entry.Item2.ToList())));

        // With no conditions there is nothing to fail, so the trigger is free to fire.
        Assert.True(trigger.CheckConditions(field.holder, null, []));
        Assert.True(trigger.CheckConditions(field.holder, null, Conditions(("OwnHit", []), ("playerRelation", ["1"]))));
        // Differs from the line above only in the argument of `playerRelation`. As `OwnHit` still
        // holds, the refusal shows that the second condition is asked too and that one success is
        // not enough.
        Assert.False(trigger.CheckConditions(field.holder, null, Conditions(("OwnHit", []), ("playerRelation", ["2"]))));
    }
}
