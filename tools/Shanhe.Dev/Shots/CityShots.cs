namespace Shanhe.Dev.Shots;

/// <summary>The city screens of a new game: a city of each size, and a city's figures with a disaster in its prefecture.</summary>
public static class CityShots
{
    private const string Luoyang = "10503";
    private const string Changshe = "10538";
    private const string Hongnong = "10502";
    private const string Anyi = "10505";

    [Shot] public static Player CityMainUI() => InCity(Luoyang);

    [Shot] public static Player CityMainUICountyTown() => InCity(Changshe);

    /// <summary>A walled town of the second size, with a shooting range and an apothecary.</summary>
    [Shot] public static Player CityMainUITown() => InCity(Hongnong);

    /// <summary>A commandery seat of the third size, with a horse farm.</summary>
    [Shot] public static Player CityMainUICommandery() => InCity(Anyi);

    [Shot]
    public static Player CityInfoUI()
    {
        var player = InCity(Anyi);
        var city = Grid.map.mapSaveData.GetCity(Anyi)!;
        var drought = DisasterConf.GetAllDisasterConfs().Values.First(disaster => disaster.name is not null);
        Grid.map.mapSaveData.GetPrefecture(city.conf.prefecture)!.disaster = new Disaster(drought.id);
        Grid.AnnounceToPanels("ShowCityInfoUI", city);
        return player.Settle().Wait(0.5f);
    }

    /// <summary>Inside a city as a loaded game finds it, no day charged, its stories left waiting.</summary>
    private static Player InCity(string cityID)
    {
        var player = GamePlayer.InOpenCountry(seed: 7).SwitchTo(SceneNames.Explore);
        Grid.userData.task.SetFollowTarget(null);
        Grid.exploreSceneManager!.cityManager!.InitCity(Grid.map.mapSaveData.GetCity(cityID)!, isSaveDate: false);
        return player.Settle().Wait(0.5f);
    }
}
