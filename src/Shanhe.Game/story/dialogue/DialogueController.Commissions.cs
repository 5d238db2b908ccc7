namespace Shanhe.Game.Story.Dialogue;

// The hand-in of a tavern commission: its closing talk, its pay, and the traits that so many finished ones earn.
public static partial class DialogueController
{
    /// <summary>Plays the commission's closing talk, in which speaker "1" is its target, and then completes it.</summary>
    public static void ShowPubEndChat(PubStory commission, Action? callback)
    {
        var param = commission.GetTalkParams();
        new CommandManager()
            .Await(done => ShowNPCChat(commission.GetConf().leadstory, done, param))
            .Now(() => PubChatEndCallBack(commission, callback))
            .DO();
    }

    /// <summary>Completes the commission, grants the traits due at the new count of its kind, and calls back.</summary>
    public static void PubChatEndCallBack(PubStory commission, Action? callback)
    {
        var kind = commission.GetConf().taskType;
        new CommandManager()
            .Now(() => Log.CompletePubStory(commission))
            .Await(done => GrantCommissionTraits(kind, done))
            .Now(() =>
            {
                Grid.Announce("ShowBuildNpc");
                callback?.Invoke();
            })
            .DO();
    }

    private static void GrantCommissionTraits(PubTaskType kind, Action done)
    {
        if (PubAchievementConf.GetPubAchievementConfs(kind) is null)
        {
            DebugLog.LogError($"No tavern achievement counts the commissions of the kind {kind}.");
        }

        var queue = new CommandManager();
        foreach (var traitID in PubAchievementConf.GetPubAchievementConfsByCount(kind))
        {
            if (Grid.userData.team.player.AddFeature(traitID) is { } trait)
            {
                queue.Await(shown => PopBoxUICanvas.GetInstance.ShowNewCharacteristicUI(trait, shown));
            }
        }

        queue.Now(done).DO();
    }
}
