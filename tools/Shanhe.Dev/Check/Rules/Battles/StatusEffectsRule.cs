namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>A status effect does something that the battle knows.</summary>
public sealed class StatusEffectsRule : BattleContentRule
{
    private const string States = "BattleState";

    public override void Check()
    {
        Vocabulary effects = new()
        {
            ["hitDamageRatio"] = [Factor],
            ["atkRange"] = [values => values.AreAmong("-2", "-1", "1", "2")],
            ["BattleOverMove"] = [Count],
            ["NoCanSkill"] = [OneOf("1")],
            ["noBeatFight"] = [OneOf("1")],
            ["noGuard"] = [OneOf("1")],
            ["forcedAttackTarget"] = [],
        };
        foreach (var ratio in StatRatios) effects[ratio] = [Factor];
        effects.CheckMaps(Field(States, "effect"));

        Keys(States).AreWithin(21001, 21999);
        Trigger(Field(States, "determine"));
        Fields(States, "isShowIcon", "releaserHeroIsRemove", "isDebuff", "skillRemove").AreAmong("0", "1");
        CheckShow(States, "Battlestate");
        foreach (var row in Table(States)) Demand(!row["effect"].IsNone || row.Has("determine"), row, "does nothing");
    }
}
