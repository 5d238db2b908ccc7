namespace Shanhe.Game.Battle.Rules.Heroes;

// Testing his passive triggers at a moment of the battle, alone or one hero after another.
public sealed partial class BattleHeroController
{
    /// <summary>A step that tests his triggers; none for a hero who has gone.</summary>
    public BaseCommand? CheckJugementCommand(string position, bool isPlay) => IsGone
        ? null
        : CommandSteps.Awaiting(done => battleHeroData.CheckBattleJudgments(position, done, isPlay));

    public void CheckUpdateJugement(string position, Action? callBackAction, bool isPlay)
    {
        var queue = new CommandManager();
        queue.AddCommand(CheckJugementCommand(position, isPlay));
        queue.Now(callBackAction).DO();
    }

    /// <summary>Each hero's test in turn, on the battle's queue for such rounds of tests; then the action.</summary>
    public void CheckTargetsUpdateJugement(IEnumerable<BattleHeroController> targets, string position, Action? action)
    {
        var queue = BattleSceneCommandManager.Of(BattleCommandType.OrderCheckHerosJudgment);
        foreach (var target in targets.ToList()) queue.Await(done => target.CheckUpdateJugement(position, done, true));
        queue.Now(action).DO();
    }
}
