namespace Shanhe.Game.Battle.Rules;

// The battle's talks, one after another on their own queue.
public sealed partial class BattleSceneManager
{
    /// <summary>Plays a talk, after those already asked for; without a talk only the callback runs, in its turn.</summary>
    public void PlayBattleTalk(string? talkId, Dictionary<string, string>? param, Action? callback) =>
        commandManager.GetCommandManager(BattleCommandType.BattleTalk)
            .Await(done =>
            {
                if (talkId is null) done();
                else DialogueController.ShowNPCChat(talkId, done, param);
            })
            .Now(callback)
            .DO();
}
