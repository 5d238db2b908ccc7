namespace Shanhe.Game.Cities;

// Going into the city's buildings and out again, and the stories and hand-ins that wait at their doors.
public sealed partial class CityManager
{
    /// <summary>Whom the stories concern: the city as a whole, or one of its buildings.</summary>
    private const string CityTrigger = "1", BuildingTrigger = "2";

    private const string DoorSound = "closedoor";

    /// <summary>The building's id comes as the message's data.</summary>
    public void InBuild(MessageData data)
    {
        Grid.userData.timer.UpdateDate(Global.Config.enterBuildingDate);
        Grid.Announce("ShowBuildingMainUI", data.data);
    }

    public void OutBuild()
    {
        AudioUtil.PlaySound(DoorSound);
        Grid.Announce("RemoveBuildUI");
        AudioUtil.PlayMusic(Music);
        Grid.userData.timer.UpdateDate(Global.Config.outBuildingDate);
        if (city is not null) CheckChat(city.id, CityBuildType.None, null);
    }

    /// <summary>
    /// Queues, one after another, the main story's and the side stories' steps for the city or the building, and in a
    /// building the hand-in of an escort whose man waits there; the callback comes last, once any scenario that they
    /// started has ended.
    /// </summary>
    public static void CheckChat(string cityID, CityBuildType cityBuildType, Action? callBack)
    {
        if (Grid.exploreSceneManager is not { } map
            || map.commandManager?.GetCommandManager(ExploreCommandType.CheckChatCommand) is not { } queue)
            return;

        var inBuilding = cityBuildType != CityBuildType.None;
        var (kind, buildID) = inBuilding ? (BuildingTrigger, ((int)cityBuildType).ToString()) : (CityTrigger, null);
        if (!queue.GetIsEnd()) Log.Info("命令 未执行完毕");
        queue.Await(done => map.CheckMainStory(kind, cityID, buildID, null, null, done))
            .Await(done => map.CheckSideStory(kind, cityID, buildID, null, done));
        if (inBuilding && KeeperOf(buildID) is { } keeper) queue.Await(done => CheckPubTask(cityID, keeper, done));

        // A step's scenario plays to its end before the building's own meeting begins.
        queue.Await(ScenarioUIManager.AfterScenario).Now(() => callBack?.Invoke()).DO();
    }

    /// <summary>Hands in the held escort when its man is the keeper met here, in the city it was bound for.</summary>
    public static void CheckPubTask(string cityID, string npcID, Action? callBack)
    {
        if (Grid.userData.task.pubStory is { } held && held.CheckIsCanOver(PubTaskType.Escort, npcID, cityID))
            DialogueController.ShowPubEndChat(held, callBack);
        else callBack?.Invoke();
    }

    /// <summary>The keeper's record id; a keeper the tables lack has nobody to hand over.</summary>
    private static string? KeeperOf(string? buildID) =>
        BuildingNPCConf.GetBuildingNpcConf(BuildingConf.GetBuildingConf(buildID)?.npc)?.id;
}
