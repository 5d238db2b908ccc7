namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>The victory screen knows four titles and one kind of bonus.</summary>
public sealed class FightScoresRule : BattleContentRule
{
    public override void Check()
    {
        Field("FightScore", "condition").AreAmong("FirstDamage", "FirstKill", "AccumulativeDamage", "MaxScore").AreDistinct();
        new Vocabulary { ["expRatio"] = [Share] }.CheckMaps(Field("FightScore", "reward"));
    }
}
