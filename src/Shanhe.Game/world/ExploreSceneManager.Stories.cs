namespace Shanhe.Game.World;

// The stories that meeting a city, a building or a world character may set off, played one after another.
public sealed partial class ExploreSceneManager
{
    /// <summary>Plays every main-story step that these keys fire, one after another; the callback runs when none is left.</summary>
    public MainStory? CheckMainStory(
        string? type, string? cityID, string? buildID, string? enemyID, string? pageID, Action? callBack)
    {
        var story = Grid.userData.task.CheckMainStory(type, cityID, buildID, enemyID, pageID);
        if (story is not null)
            DialogueController.ShowNPCChatByMainStory(story, () => CheckMainStory(type, cityID, buildID, enemyID, pageID, callBack));
        else callBack?.Invoke();
        return story;
    }

    public SideStory? CheckSideStory(string? type, string? cityID, string? buildID, string? enemyID, Action callBack)
    {
        var story = Grid.userData.task.CheckSideStory(type, cityID, buildID, enemyID);
        if (story is not null)
            DialogueController.ShowNPCChatBySidestory(story, () => CheckSideStory(type, cityID, buildID, enemyID, callBack));
        else callBack();
        return story;
    }
}
