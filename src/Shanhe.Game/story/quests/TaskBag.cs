namespace Shanhe.Game.Story.Quests;

/// <summary>The quest log: where the player stands in the stories and commissions.</summary>
public sealed partial class TaskBag
{
    private const string RefreshTaskTip = "RefreshTaskTip";

    /// <summary>Null once the main story has ended.</summary>
    public MainStory? mainStory;

    /// <summary>The task whose target is marked on the map.</summary>
    public BaseTask? followTargetStory;

    /// <summary>The first steps of the side stories that have not begun, in table order.</summary>
    public List<SideStory> sideStorysToTrigger = [];

    /// <summary>The steps at which the side stories under way stand.</summary>
    public List<SideStory> sideStorys = [];

    /// <summary>The ids of the story-log entries that finished steps have written.</summary>
    public List<string> completeMainStory = [], completeSideStory = [];

    /// <summary>How many commissions of each kind have been finished.</summary>
    public Dictionary<PubTaskType, int> completePubCount = [];

    /// <summary>The one commission held.</summary>
    public PubStory? pubStory;

    /// <summary>Fills the log of a new game.</summary>
    public void Init()
    {
        var steps = SideStoryConf.GetJsonData().Keys.Select(id => new SideStory(id));
        sideStorysToTrigger = [.. steps.Where(step => step.conf.leadstory == TableNode.NoneMarker)];
        SetMainTask(Global.DefaultMainTaskID);
        SetFollowTarget(mainStory);
    }

    /// <summary>Re-links a log that has been read from a save.</summary>
    public void Expand()
    {
        var held = new BaseTask?[] { mainStory, pubStory }.OfType<BaseTask>().Concat(sideStorys).ToList();
        foreach (var task in held.Concat(sideStorysToTrigger)) task.InitConfig();

        // The save holds a bare copy of the followed task. A copy that names no task held any more would have no
        // record to mark the map by, so the main story is followed instead.
        if (followTargetStory is { } copy) SetFollowTarget(held.FindLast(task => task.id == copy.id));
    }

    /// <summary>Follows this task or, given none, the main story.</summary>
    public void SetFollowTarget(BaseTask? task)
    {
        followTargetStory = task ?? mainStory;
        Grid.AnnounceToPanels(RefreshTaskTip);
        Grid.AnnounceToPanels("RefreshFollowStory");
    }

    /// <summary>Whether this world character, city or building is where the followed task goes on.</summary>
    public bool CheckIsFollowTask(string? npcID, string? cityID, string? buildID)
    {
        if (followTargetStory is not { conf: { type: not null } conf } || !BaseTask.IfTriggerStory(conf.status)) return false;
        if (followTargetStory is PubStory commission) return commission.CheckIsCanOver(PubTaskType.Battle, npcID, cityID);

        var isItsCity = cityID is not null && cityID == conf.cityID;
        return conf.type switch
        {
            BaseTaskConf.CityTrigger => isItsCity,
            BaseTaskConf.BuildingTrigger => isItsCity && (buildID is null || buildID == conf.buildID),
            BaseTaskConf.WorldNpcTrigger => npcID is not null && npcID == conf.npcID,
            _ => false,
        };
    }

    /// <summary>Takes on a commission, unless one is held already.</summary>
    public void OpenPubStory(PubStory commission)
    {
        if (pubStory is not null) return;
        pubStory = commission;
        commission.Open();
        ShowTaskBox(commission.id);
        Grid.Announce(RefreshTaskTip);
    }

    public void CompletePubStory(PubStory commission)
    {
        commission.Complete();
        var kind = commission.GetConf().taskType;
        completePubCount[kind] = completePubCount.GetValueOrDefault(kind) + 1;
        ClosePubStory(commission);
    }

    public void GiveUpPubStory(PubStory commission)
    {
        commission.GiveUpTask();
        ClosePubStory(commission);
        Grid.Announce("GiveUpPubStory");
    }

    public void ClosePubStory(PubStory commission)
    {
        if (followTargetStory == commission) SetFollowTarget(null);
        pubStory = null;
        Grid.Announce(RefreshTaskTip);
    }

    private static void ShowTaskBox(string id) => PopBoxUICanvas.GetInstance.ShowTaskBox(id, 1);
}
