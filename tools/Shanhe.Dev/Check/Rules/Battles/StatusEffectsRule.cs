/*
 * Checks the BattleState table. Check builds the vocabulary of known effects, tests whole columns
 * against it and against fixed ranges, and then looks at each row for fields that depend on one
 * another. The effect names come from the constants in BattleAttr and BattleStateKey, so an effect
 * with a new key needs an entry here before a status may use it.
 */
namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>A status effect does something that the battle knows, shows itself, and names only what it has.</summary>
public sealed class StatusEffectsRule : BattleContentRule
{
    private const string States = "BattleState";

    public override void Check()
    {
        Vocabulary effects = new()
        {
            [BattleAttr.HitDamageIndex] = [Factor],
            [BattleStateKey.AtkRange] = [values => values.AreAmong("-2", "-1", "1", "2")],
            [BattleStateKey.BattleOverMove] = [Count],
            [BattleStateKey.NoCanSkill] = [OneOf("1")],
            [BattleStateKey.NoBeatFight] = [OneOf("1")],
            [BattleStateKey.NoGuard] = [OneOf("1")],
            [BattleStateKey.ForcedAttackTarget] = [],
        };
        // Each stat ratio takes one factor. They must be added before CheckMaps, which would
        // otherwise report them as unknown.
        foreach (var ratio in StatRatios) effects[ratio] = [Factor];
        effects.CheckMaps(Field(States, "effect"));

        Keys(States).AreWithin(21001, 21999);
        Trigger(Field(States, "determine"));
        Fields(States, "joinAction", "joinEffect", "piaoziAnim").AreNeverZero();
        Fields(States, "isShowIcon", "releaserHeroIsRemove", "isDebuff", "skillRemove").AreAmong("0", "1");
        CheckShow(States, "Battlestate");
        foreach (var row in Table(States))
        {
            RequireFields(row, "icon", "isShowIcon", "isDebuff");
            // A status with no effect of its own is valid if a trigger in determine does the work.
            Demand(!row["effect"].IsNone || row.Has("determine"), row, "does nothing");

            // A taunt ends with nobody to taunt, or its holder could attack no one.
            BattleStateConf state = new(row);
            // Other statuses may have either value of releaserHeroIsRemove. Only one that forces
            // the target is held to 1.
            Demand(!state.effect.ContainsKey(BattleStateKey.ForcedAttackTarget) || state.releaserHeroIsRemove == 1,
                row["releaserHeroIsRemove"], "a taunt must end with the hero who taunts");
        }
    }
}
