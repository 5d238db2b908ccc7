namespace Shanhe.Dev.Stages;

/// <summary>
/// The menu's game with a quest log in mid-journey: the main story's second step, two side stories, a purchase for
/// a tavern, two finished stories and some commissions done.
/// </summary>
public static class QuestStage
{
    public const string MainStep = "37002";
    public const string Yangzhai = "10537";
    public const string Xuxian = "10539";
    public const string Millet = "40003";

    /// <summary>A purchase commission, the kind that names the tavern it came from.</summary>
    public const string Purchase = "30003";

    /// <summary>Steps of two different chains, since a log holds one step of a chain at a time.</summary>
    public static readonly string[] SideSteps = ["31002", "31005"];
    public static readonly string[] FinishedStories = ["39001", "39002"];

    public static GamePlayer NewGame()
    {
        var player = MenuStage.NewGame();
        var log = Grid.userData.task;
        log.mainStory = new MainStory(MainStep);
        log.sideStorys = [.. SideSteps.Select(id => new SideStory(id))];
        log.pubStory = new PubStory(Purchase, Yangzhai, Millet, Xuxian);
        log.completeMainStory = [FinishedStories[0]];
        log.completeSideStory = [FinishedStories[1]];
        log.completePubCount = new() { [PubTaskType.Escort] = 3, [PubTaskType.Transport] = 1 };
        log.followTargetStory = log.mainStory;
        return player;
    }

    public static void OpenLog() => HeadUIManager.GetInstance.ShowGamePageUI((int)GamePangeIndex.QuestLog);
}
