namespace Shanhe.Dev.Shots;

/// <summary>The tavern's board of commissions in the start city, with the offers that the city draws.</summary>
public static class CommissionShots
{
    private const string Yangdi = "10537";

    /// <summary>The keeper's entry opens the board; the first notice is lifted, showing its accept button.</summary>
    [Shot]
    public static Player PubTaskListView()
    {
        var player = GamePlayer.InOpenCountry(seed: 3).SwitchTo(SceneNames.Explore).Settle();
        Grid.userData.task.SetMainTask(null);
        Grid.userData.task.sideStorysToTrigger.Clear();
        Grid.exploreSceneManager!.cityManager!.InitCity(Grid.map.mapSaveData.GetCity(Yangdi)!, isSaveDate: false);
        Grid.Announce("InBuild", ((int)CityBuildType.Pub).ToString());
        player.Settle().Wait(2).Click("dialog").Settle();
        player.Click(TalkTexts.Task).Settle().Click("Task_Item").Settle();
        return player.Wait(0.5f);
    }
}
