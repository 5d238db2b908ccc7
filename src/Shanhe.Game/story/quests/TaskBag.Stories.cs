using System.Diagnostics.CodeAnalysis;

namespace Shanhe.Game.Story.Quests;

// A check asks which story fires where the player has arrived. Its type is one of the triggers of BaseTaskConf.
public sealed partial class TaskBag
{
    /// <summary>Moves the main story to this step. None or "0" ends it; an unknown id changes nothing.</summary>
    public void SetMainTask(string? id)
    {
        if (!NamesStep(id))
        {
            mainStory = null;
            return;
        }

        if (!MainStoryConf.GetJsonData().Has(id)) return;
        var continues = mainStory is { conf.nextstory: not TableNode.NoneMarker };
        mainStory = new(id);
        if (continues && mainStory.conf.leadstory != TableNode.NoneMarker) ShowTaskBox(id);
    }

    /// <summary>The main story, if it fires at this check.</summary>
    public MainStory? CheckMainStory(string? type, string? cityID, string? buildID, string? npcID, string? pageID) =>
        mainStory?.CheckIsTigger(type, cityID, buildID, npcID, pageID) == true ? mainStory : null;

    /// <summary>Whether the main story has passed this step. Ids rise along every branch.</summary>
    public bool CheckMainStory(string id) => mainStory is null || SortsAfter(mainStory.id, id);

    /// <summary>Despite its name, true while the main story is still going on.</summary>
    public bool IsEndMainStory() => mainStory is not null;

    /// <summary>Ends a step and goes on to the chosen one or, given none, to the step's own successor.</summary>
    public void CloseMainStory(MainStory task, string? nextID = null)
    {
        WriteStoryLog(completeMainStory, task);
        SetMainTask(MainStep(nextID, task) ?? MainStep(task.conf.nextstory, task));
        if (followTargetStory == task) SetFollowTarget(mainStory);
    }

    public bool CanGetNewSideTask() => sideStorys.Count < Global.MAX_SIDETASK_NUM;

    /// <summary>Begins the last of the waiting side stories that fire at this check, if there is room for one.</summary>
    public void BeginNewSideStory(string? type, string? cityID, string? buildID, string? npcID)
    {
        if (!CanGetNewSideTask()) return;
        if (sideStorysToTrigger.FindLast(task => task.CheckIsTigger(type, cityID, buildID, npcID)) is not { } start) return;
        sideStorysToTrigger.Remove(start);
        sideStorys.Add(start);
    }

    /// <summary>The first side story that fires at this check, which may be one that the check begins.</summary>
    public SideStory? CheckSideStory(string? type, string? cityID, string? buildID, string? npcID)
    {
        BeginNewSideStory(type, cityID, buildID, npcID);
        return sideStorys.Find(task => task.CheckIsTigger(type, cityID, buildID, npcID));
    }

    /// <summary>Whether this step's chain is finished. So it also counts while its first step is being played.</summary>
    public bool CheckSideStory(string id)
    {
        var startID = new SideStoryConf(id).GetStartID();
        if (sideStorysToTrigger.Exists(task => task.id == startID)) return false;
        if (sideStorys.Exists(task => task.GetStartID() == startID && SortsAfter(task.id, startID))) return false;
        DebugLog.Log("已经结束了");
        return true;
    }

    /// <summary>Ends a step and returns the one that follows, which needs no room: the chosen one, or else its own.</summary>
    public SideStory? CloseSideStory(SideStory task, string? nextID = null)
    {
        sideStorys.Remove(task);
        WriteStoryLog(completeSideStory, task);
        var next = SideStep(nextID ?? task.conf.nextstory);
        if (next is not null)
        {
            sideStorys.Add(next);
            if (task.conf.nextstory != TableNode.NoneMarker) ShowTaskBox(next.id);
        }

        if (followTargetStory == task) SetFollowTarget(next);
        Grid.AnnounceToPanels(RefreshTaskTip);
        return next;
    }

    /// <summary>
    /// The step to go on to, or null for none. A step that leads nowhere known ends the story, for staying on it would
    /// play it, and grant its rewards, at every check.
    /// </summary>
    private static string? MainStep(string? id, MainStory from)
    {
        if (!NamesStep(id)) return id;
        if (MainStoryConf.GetJsonData().Has(id)) return id;
        DebugLog.LogError($"The main story's step {from.id} leads to the unknown step {id}.");
        return null;
    }

    private static SideStory? SideStep(string? id)
    {
        if (!NamesStep(id)) return null;
        if (SideStoryConf.GetJsonData().Has(id)) return new(id);
        DebugLog.LogError($"A side story leads to the unknown step {id}, and ends here.");
        return null;
    }

    private static void WriteStoryLog(List<string> log, BaseTask finished)
    {
        if (StoryConf.GetStoryByTaskID(finished.id) is { } entry) log.Add(entry.id);
    }

    private static bool NamesStep([NotNullWhen(true)] string? id) => id is not (null or TableNode.NoneMarker);

    private static bool SortsAfter(string id, string other) => string.CompareOrdinal(id, other) > 0;
}
