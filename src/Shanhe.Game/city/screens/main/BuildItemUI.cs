namespace Shanhe.Game.Cities.Screens;

/// <summary>
/// The red mark on a building's button or picture when something waits inside: the followed story, a side story to
/// be taken up or carried on, or the held commission to be handed in.
/// </summary>
public sealed class BuildItemUI : Component
{
    private const string Mark = "Red";
    private static readonly string Tavern = ((int)CityBuildType.Pub).ToString();

    public string cityID = "";
    public string buildID = "";

    public void SetDate(string cityID, string buildID)
    {
        (this.cityID, this.buildID) = (cityID, buildID);
        RefreshTaskTip();
    }

    public void RefreshTaskTip()
    {
        if (Owner.Find(Mark) is not { } mark) return;
        var tasks = Grid.userData.task;
        mark.Active = FollowedFires(tasks.followTargetStory) || CommissionEndsHere(tasks.pubStory);
        RefreshNewSideStory();
        RefreshSideStory(tasks.sideStorys);
    }

    /// <summary>A side story waiting to be taken up counts only while the log has room for it.</summary>
    public void RefreshNewSideStory()
    {
        var tasks = Grid.userData.task;
        if (tasks.CanGetNewSideTask()) RefreshSideStory(tasks.sideStorysToTrigger);
    }

    /// <summary>Shows the mark when one of these stories, tried from the last, fires in this building.</summary>
    public void RefreshSideStory(List<SideStory> stories)
    {
        if (Owner.Find(Mark) is { } mark && AnyFires(stories)) mark.Active = true;
    }

    protected override void OnFirstFrame() => MessageCenter.Add(this, nameof(RefreshTaskTip));

    protected override void OnDestroy() => MessageCenter.Remove(this);

    private bool FollowedFires(BaseTask? followed) => followed switch
    {
        SideStory side => Fires(side),
        MainStory main => main.CheckIsTigger(BaseTaskConf.BuildingTrigger, cityID, buildID, null, null),
        _ => false,
    };

    private bool CommissionEndsHere(PubStory? commission) =>
        commission is not null
        && (commission.CheckIsCanOver(PubTaskType.Escort, BuildingConf.GetBuildingConf(buildID)?.npc, cityID)
            || (buildID == Tavern && commission.CheckIsCanOver(PubTaskType.Transport, commission.targetID, cityID)));

    private bool AnyFires(List<SideStory> stories)
    {
        for (var i = stories.Count - 1; i >= 0; i--)
        {
            if (Fires(stories[i])) return true;
        }

        return false;
    }

    private bool Fires(SideStory story) => story.CheckIsTigger(BaseTaskConf.BuildingTrigger, cityID, buildID, null);
}
