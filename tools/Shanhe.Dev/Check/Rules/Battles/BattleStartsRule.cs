namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>Every battle is fought somewhere: one that nothing starts is content that no player sees.</summary>
public sealed class BattleStartsRule : ContentRule
{
    public override void Check()
    {
        var fought = BattleStarts.Fought();
        foreach (var battle in Table("Combat").Where(battle => !fought.Contains(battle.Key)))
        {
            battle.Report("is started by nothing: no figure of the map, camp, caravan, event, story or scenario's talk leads to it");
        }
    }
}
