namespace Shanhe.Game.State.Maps;

/// <summary>
/// All that changes on one world map. It knows no scene objects: the world map builds them from these records when it
/// loads, and follows the <see cref="MapMessages"/> from then on.
/// </summary>
public sealed partial class MapSaveData
{
    private const string StartsOnMap = "1";
    private const int ShownFromStart = 0;

    public string mapID = "";

    /// <summary>A place in the save for fog of war, which no map has.</summary>
    public string? mistyInfo;

    public List<EnemyHero> enemys = [];
    public List<Prefecture> prefectures = [];
    public OrderedDictionary<string, Caravan> caravans = [];
    public RandomEventBag randomEventBag = new();

    /// <summary>The relic sites not yet opened.</summary>
    public List<YiJi> yiJis = [];

    public MapSaveData() { }

    public MapSaveData(string mapID)
    {
        this.mapID = mapID;
        Init();
    }

    public void TimeLapse(int month, int date)
    {
        AgeEnemies();
        foreach (var prefecture in prefectures) prefecture.TimeLapse(month, date);
        RefreshCaravan(month, date);
    }

    public void Expand()
    {
        if (PrefectureConf.GetAllPrefectureConfs().Keys.FirstOrDefault(id => GetPrefecture(id) is null) is { } lost)
            throw new InvalidDataException($"The save lacks the prefecture \"{lost}\".");

        foreach (var caravan in caravans.Values) caravan.Expand();
        foreach (var enemy in enemys) enemy.InitConfig();
        foreach (var prefecture in prefectures) prefecture.InitConfig();
        foreach (var site in yiJis) site.Expand();
        randomEventBag.Expand();
    }

    public Prefecture? GetPrefecture(string? id) => prefectures.Find(prefecture => prefecture.id == id);

    /// <summary>The city's record, made on the first request; null, with an error, for a city that is not on this map.</summary>
    public City? GetCity(string cityID)
    {
        if (GetPrefecture(CityConf.GetCityConf(cityID)?.prefecture) is { } prefecture) return prefecture.GetCity(cityID);

        DebugLog.LogError($"Map {mapID} has no city \"{cityID}\".");
        return null;
    }

    public int GetAlmsRefugeeCount() => prefectures.Sum(prefecture => prefecture.armsRefugeeCount.Values.Sum());

    public RandomEvent? GetRandomEvent(string pointID) => randomEventBag.GetRandomEvent(pointID);

    public YiJi? GetYiJi(string id) => yiJis.Find(site => site.id == id);

    /// <summary>Adds a relic site, or only shows or hides it if it is there already.</summary>
    public YiJi AddYiJi(string id, bool shown)
    {
        var site = GetYiJi(id);
        if (site is null) yiJis.Add(site = new(id, shown));
        else site.SetShowState(shown);
        return site;
    }

    public void OpenYiJi(YiJi site)
    {
        site.isOpen = true;
        yiJis.Remove(site);
        Grid.Announce(MapMessages.OpenYiJi, site);
    }

    private void Init()
    {
        randomEventBag.Refresh([.. MapBaseConf.Get(mapID).RandEventPoints]);

        foreach (var npc in WorldNPCConf.GetAllWorldNPCConfs().Values.Where(npc => npc.condition == StartsOnMap))
            AddEnemy(EnemyType.Map, npc.id, npc.spot, EnemyHero.NoExitTime);

        foreach (var conf in PrefectureConf.GetAllPrefectureConfs().Values) prefectures.Add(new(conf));
        foreach (var conf in YijiSpotConf.GetAllYijiSpotConfs().Values) AddYiJi(conf.id, conf.type == ShownFromStart);
    }
}
