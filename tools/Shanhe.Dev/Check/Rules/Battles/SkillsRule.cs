/*
 * Checks the BattleSkill table, first column by column and then row by row. The value of
 * isInitiative sends a row to CheckActive or CheckPassive, which accept different effects and
 * fields. CheckActive goes on to CheckBlows for damage and counterattacks, and to CheckComputerUse
 * if the skill has a weight. It also looks at statuses given with a final 0, which must pass
 * CheckLastsLongEnough.
 */
namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>A skill uses known effects, can be shown, and can be used by the computer if it has a weight.</summary>
public sealed class SkillsRule : BattleContentRule
{
    private const string Skills = "BattleSkill";
    /// <summary>
    /// The number in a skill's target field that stands for allies, as the checks on striking back
    /// and on reach use it.
    /// </summary>
    private const int Allies = 1;
    private const int MostBlows = 3;

    /// <summary>
    /// Effects that need a damagePreview above 0 in a skill that harms. A new damaging effect
    /// belongs here as well as in ActiveEffects, or a missing preview goes unnoticed.
    /// </summary>
    private static readonly string[] DamageCodes =
    [
        "attackRatio", "judgeEnemyIsSurround", "judgeEnemyIsSurroundOrClip", "enemyMoreHPHigherDamage", "passEnemy",
        "repelEnemyBack", "dragEnemyBack",
    ];

    /// <summary>
    /// Each code maps to the checks of its items in order, so "passEnemy" takes a count and two
    /// factors. An empty list means the code takes no items.
    /// </summary>
    public static readonly Vocabulary ActiveEffects = new()
    {
        ["attackRatio"] = [Factor],
        ["judgeEnemyIsSurround"] = [Factor, Factor],
        ["judgeEnemyIsSurroundOrClip"] = [Factor, Factor],
        ["enemyMoreHPHigherDamage"] = [Share, Factor],
        ["passEnemy"] = [Count, Factor, Factor],
        ["repelEnemyBack"] = [Count, Factor, Factor],
        ["dragEnemyBack"] = [Count, Factor, Factor],
        ["teammateAttak"] = [OneOf("short", "long")],
        ["enterState"] = [Status, CountOrZero],
        ["atkEnterState"] = [Status, CountOrZero],
        ["judgeEnterState"] = [OneOf("probability"), Share, Status, CountOrZero],
        ["recoverHp"] = [Factor],
        ["recoverEnergy"] = [EnergyChange],
        ["exitAllState"] = [],
        ["ChangeHp"] = [values => values.Must(value => value.Int(1) != 0, "changes nothing")],
    };

    public override void Check()
    {
        Keys(Skills).AreWithin(20001, 20999);
        Field(Skills, "skillTag").AreWithin(0, BattleSkillConf.SupportTag);
        Fields(Skills, "isInitiative", "emptyTarget", "hitPlay", "multi", "inBody").AreAmong("0", "1");
        // Zero is the one value allowed, since another would leave the skill without effect.
        Field(Skills, "effectHex").Must(value => value.Int() == 0, "makes the skill do nothing");
        Field(Skills, "energe").AreWithin(0, MaxEnergy);
        Fields(Skills, "cd", "aiweight", "damagePreview", "skillCrit", "flySpeed").AreAtLeast(0);
        Field(Skills, "target").Split().AreAmong("1", "2");
        Field(Skills, "aimode").AreAmong("A", "B", "C", "D", "E", "F", "G");
        Field(Skills, "aiway").AreAmong("A", "B", "C", "D");
        // "0" is let through before the names are compared, here and for flyView.
        Field(Skills, "hitView").Except("0").AreAmong(Effects);
        Field(Skills, "flyView").Except("0").AreAmong([.. Effects, "Jian"]);
        Fields(Skills, "singAnimate", "hitAction").Must(value => !value.IsNone, "names no animation");
        Trigger(Field(Skills, "determine"));

        foreach (var row in Table(Skills))
        {
            // The value decides which set of checks applies, so a row without it is reported
            // before the branch below.
            RequireFields(row, "isInitiative");
            BattleSkillConf skill = new(row);
            if (skill.isInitiative == 1) CheckActive(row, skill);
            else CheckPassive(row, skill);
        }
    }

    private static void CheckPassive(TableNode row, BattleSkillConf skill)
    {
        Vocabulary effects = [];
        // A passive skill changes stats by one factor each. The codes of ActiveEffects are not
        // accepted here, apart from attackRatio, which is added by hand.
        foreach (var ratio in StatRatios.Append("attackRatio")) effects[ratio] = [Factor];
        effects.CheckMaps(These(row["effect"]));
        // Either an effect or a trigger is enough, so a passive skill with an empty effect may
        // work through determine alone.
        Demand(skill.effect.Count > 0 || skill.determine is not null, row, "does nothing");
    }

    private static void CheckActive(TableNode row, BattleSkillConf skill)
    {
        RequireFields(row, "word", "target", "effect", "singAnimate", "hitAction");
        ActiveEffects.CheckMaps(These(row["effect"]));
        Demand(skill.determine is null, row["determine"], "works only in a passive skill");
        // Without flyView the speed does not matter. With it, 0 is reported, though the column
        // check above lets 0 pass.
        Demand(skill.flyView is null || skill.flySpeed > 0, row["flySpeed"], "a projectile needs a speed");
        CheckBlows(row, skill);
        // A weight of 0 excuses the skill from the fields that guide the computer's choice.
        if (skill.aiweight > 0) CheckComputerUse(row, skill);

        foreach (var (code, arguments) in skill.effect)
        {
            // The suffix leaves out the first letter because the codes differ in its case: it
            // matches enterState, atkEnterState and judgeEnterState. The status is the item before
            // the last, so "probability", a share, 21003 and 0 give 21003.
            if (code.EndsWith("nterState", StringComparison.Ordinal) && arguments is [.., var status, "0"])
            {
                CheckLastsLongEnough(row["effect"], status);
            }
        }
    }

    private static void CheckBlows(TableNode row, BattleSkillConf skill)
    {
        var (mode, factors) = skill.atkSort;
        var harms = skill.type != AttackHurtType.none;
        var hasDamage = DamageCodes.Any(skill.effect.ContainsKey);
        // Type none means no harm, so attackRatio in such a skill would be without result.
        Demand(harms || !skill.effect.ContainsKey("attackRatio"), row["type"], "a skill of type 0 deals no damage");
        Demand(!harms || !hasDamage || skill.damagePreview > 0, row["damagePreview"], "is needed to show the damage");
        // No factor list passes, and so do lists of up to three.
        Demand(factors is not { Count: > MostBlows }, row["atkSort"], $"has more than {MostBlows} factors");

        // The modes with a B in them let the target strike back, and so does a harming skill on a
        // single tile with no mode set. Such a skill with target 1 would be answered by an ally.
        var isCountered = mode is AttackMode.AB or AttackMode.ABA or AttackMode.BA
            || (mode == AttackMode.None && harms && skill.range == ScopeType.move_0);
        Demand(!isCountered || !skill.target.Contains(Allies), row["atkSort"], "would make an ally strike back");

        // A single target means no area, and AAA is ruled out because it casts more than once.
        var isSingle = skill.range == ScopeType.move_0 && mode != AttackMode.AAA;
        Demand(isSingle || !skill.effect.ContainsKey("teammateAttak"), row["effect"], "teammateAttak needs one target and cast");
    }

    private static void CheckComputerUse(TableNode row, BattleSkillConf skill)
    {
        RequireFields(row, "aimode", "aiway");
        // Modes D and F alone need effectRange, so it is not in the list above.
        if (skill.aimode is "D" or "F") RequireFields(row, "effectRange");
        Demand(skill.aimode != "B" || skill.range != ScopeType.move_0, row["aimode"], "\"B\" needs an area");

        // At reach 0 the skill starts from the caster's own tile, so it needs target 1 unless the
        // mode is G. With a longer reach, a support skill must have an effect by which the
        // computer picks whom to help, unless its mode is B.
        if (skill.dist == ScopeType.move_0)
        {
            Demand(skill.aimode == "G" || skill.target.Contains(Allies), row["target"], "the computer needs 1 at reach 0");
        }
        else if (skill.skillTag == BattleSkillConf.SupportTag && skill.aimode != "B")
        {
            var findsTarget = skill.effect.Keys.Any(code => code is "recoverHp" or "recoverEnergy" or "exitAllState");
            Demand(findsTarget, row["effect"], "the computer aims support only with recoverHp, recoverEnergy or exitAllState");
        }
    }
}
