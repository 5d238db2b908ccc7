namespace Shanhe.Dev.Shots;

/// <summary>Inside a city's buildings: a county town's barracks and its government office, and a town's horse farm.</summary>
public static class BuildingShots
{
    private const string Changshe = "10538";
    private const string Pingyu = "10540";

    /// <summary>The captain and the old soldier stand in the barracks.</summary>
    [Shot] public static Player BuildingMainUI() => InBuilding(CityBuildType.Barracks);

    /// <summary>The horse farm of a town, with its stable, its paddock and its grooms.</summary>
    [Shot] public static Player BuildingMainUIHorseFarm() => InBuilding(CityBuildType.HorseFarm, Pingyu);

    /// <summary>The old soldier, addressed, offers his menu.</summary>
    [Shot]
    public static Player BuildingMainUITalk()
    {
        var player = InBuilding(CityBuildType.Barracks);
        player.Click(player.Find("npcScrollContent").Children.ElementAt(1)).Settle().Wait(2).Click("dialog");
        return player.Settle().Wait(1);
    }

    /// <summary>The clerk speaks as soon as the door opens, and his choices follow.</summary>
    [Shot]
    public static Player GovernmentGateUI()
    {
        var player = InBuilding(CityBuildType.Government);
        player.Wait(2).Click("dialog");
        return player.Settle().Wait(1);
    }

    private static Player InBuilding(CityBuildType building, string city = Changshe)
    {
        var player = GamePlayer.InOpenCountry(seed: 7).SwitchTo(SceneNames.Explore);
        Grid.userData.task.SetFollowTarget(null);
        Grid.exploreSceneManager!.cityManager!.InitCity(Grid.map.mapSaveData.GetCity(city)!, isSaveDate: false);
        player.Settle();
        Grid.Announce("InBuild", ((int)building).ToString());
        return player.Settle().Wait(0.5f);
    }
}
