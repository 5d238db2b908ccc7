namespace Shanhe.Game.World.Cities;

// The red dot over a city where a quest waits, and the guide marker where the followed one leads.
public sealed partial class CityControl
{
    private string ID => city?.id ?? "";

    public void RefreshTaskTip()
    {
        if (Grid.GetSceneType() != SceneType.Explore || city is null) return;
        var tasks = Grid.userData.task;
        var mark = false;
        isFollowTask = false;
        switch (tasks.followTargetStory?.taskType)
        {
            case TaskType.MainStory or TaskType.SideStory:
                mark = tasks.CheckIsFollowTask(null, ID, null);
                break;
            case TaskType.PubStory:
                mark = RefreshPubStory();
                break;
        }

        isFollowTask = mark;
        mapCityView?.RefreshRed(mark);
        if (!isFollowTask) mapCityView?.PopGuideTargetUITile();

        if (tasks.pubStory is { } commission && commission != tasks.followTargetStory && RefreshPubStory())
            mapCityView?.RefreshRed(true);
        RefreshSideStory(tasks.sideStorys);
        RefreshNewSideStory();
    }

    /// <summary>Whether the commission held ends here: an escort's destination, or where carried goods can be handed in.</summary>
    public bool RefreshPubStory()
    {
        if (Grid.userData.task.pubStory is not { } commission) return false;
        return commission.GetConf().taskType switch
        {
            PubTaskType.Escort => commission.endCityID == ID,
            PubTaskType.Transport => commission.endCityID == ID
                && commission.CheckIsCanOver(PubTaskType.Transport, commission.targetID, ID),
            _ => false,
        };
    }

    /// <summary>Shows the dot when one of these stories fires at the city itself or at one of its buildings.</summary>
    public void RefreshSideStory(List<SideStory> stories)
    {
        var buildings = city?.conf.building ?? [];
        var firesHere = stories.Exists(story => story.CheckIsTigger(BaseTaskConf.CityTrigger, ID, null, null))
            || stories.Exists(story =>
                buildings.Exists(building => story.CheckIsTigger(BaseTaskConf.BuildingTrigger, ID, building, null)));
        if (firesHere) mapCityView?.RefreshRed(true);
    }

    /// <summary>The side stories that could begin here count too, while the log has room for another.</summary>
    public void RefreshNewSideStory()
    {
        var tasks = Grid.userData.task;
        if (tasks.CanGetNewSideTask()) RefreshSideStory(tasks.sideStorysToTrigger);
    }
}
