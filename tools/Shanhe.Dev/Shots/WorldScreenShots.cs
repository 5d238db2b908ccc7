namespace Shanhe.Dev.Shots;

/// <summary>The world map's own panels, over a new game's map with a festival, a letter and a companion waiting.</summary>
public static class WorldScreenShots
{
    private const string Festival = "11503";
    private const string Letter = "11901";
    private const string LedStory = "37002";
    private const string Yangdi = "10537";
    private const string FirstCaravan = "9001";
    private const string Escort = "30001";
    private const string Overturned = "13011";
    private const string Traveller = "3103";
    private const string Luoyang = "10503";

    [Shot]
    public static Player PlayerInfoUI()
    {
        var player = OnMap();
        return player.Settle().Wait(0.5f);
    }

    [Shot]
    public static Player EnterCity()
    {
        var player = OnMap();
        var gate = new SceneObject(Yangdi).Add<CityControl>();
        gate.city = Grid.map.mapSaveData.GetCity(Yangdi);
        Grid.AnnounceToPanels("ShowEnterCity", gate);
        return player.Settle().Wait(0.5f);
    }

    /// <summary>A caravan half way to its goal, its goods bought at home.</summary>
    [Shot]
    public static Player CaravanDetailUI()
    {
        var player = OnMap();
        var caravan = Grid.map.mapSaveData.caravans.Values.FirstOrDefault() ?? new Caravan(FirstCaravan);
        Grid.exploreSceneManager!.uiManager!.Open<CaravanDetailUI>()!.InitUI(caravan, null, null);
        return player.Settle().Wait(0.5f);
    }

    /// <summary>The guide's arrow beside the player, over the escorted cart, pointing to the escort's end at Luoyang.</summary>
    [Shot]
    public static Player GuideArrow()
    {
        var player = OnMap();
        Grid.userData.task.SetFollowTarget(new PubStory(Escort, Yangdi, Traveller, Luoyang));
        return player.Settle().Wait(0.5f);
    }

    /// <summary>A cart overturned by the road, with its two choices.</summary>
    [Shot]
    public static Player RandomEventUI()
    {
        var player = OnMap();
        var box = new SceneObject(Overturned).Add<FloatingControl>();
        box.randomEvent = new RandomEvent(RandomEventConf.GetRandomEventConf(Overturned)!);
        box.OpenBox();
        return player.Settle().Wait(0.5f);
    }

    /// <summary>A relic site half searched.</summary>
    [Shot]
    public static Player JinDuUI()
    {
        var player = OnMap();
        Grid.AnnounceToPanels("ShowJinDuUI", Grid.map.mapSaveData.yiJis.First());
        return player.Wait(0.5f);
    }

    /// <summary>The bar of things at hand with the city, a relic site and an event box in reach.</summary>
    [Shot]
    public static Player ExploreMainUI()
    {
        var player = OnMap();
        var gate = new SceneObject(Yangdi) { Tag = nameof(ExploreTag.city) }.Add<CityControl>();
        gate.city = Grid.map.mapSaveData.GetCity(Yangdi);
        Grid.Announce("AddTigger", gate.Owner);
        Grid.Announce("AddTigger", new SceneObject(YijiSpotConf.GetAllYijiSpotConfs().Keys.First()) { Tag = nameof(ExploreTag.yiji) });
        Grid.Announce("AddTigger", new SceneObject(Overturned) { Tag = nameof(ExploreTag.floating) });
        return player.Settle().Wait(0.5f);
    }

    /// <summary>A new game on the map, its bars refreshed after the day's extras are set.</summary>
    private static GamePlayer OnMap()
    {
        var player = GamePlayer.InOpenCountry(seed: 7).SwitchTo(SceneNames.Explore);
        var game = Grid.userData;
        game.timer.festivals.Add(new Festival(FestivalConf.GetFestival(Festival)!));
        game.AddLettle(Letter, 10);
        game.AddCoin(2345);
        game.task.SetMainTask(LedStory);
        game.task.SetFollowTarget(null);
        Grid.AnnounceToPanels("RefreshTime");
        Grid.Announce("RefreshTime");
        Grid.Announce("RefreshPlayerPos", new Vector3(19.5f, 8.4f, 0));
        return player;
    }
}
