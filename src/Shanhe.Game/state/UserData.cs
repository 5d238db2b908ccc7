namespace Shanhe.Game.State;

/// <summary>The root of one game: everything that a save slot stores hangs from it, and is written in this order.</summary>
public sealed partial class UserData
{
    /// <summary>Yingchuan, where every game begins.</summary>
    public const string StartPrefectureID = "10137";

    private const long StartingCoins = 10000;

    [SavedRange(0)] public long coin = StartingCoins;

    /// <summary>Where the player is. A load restores it from the slot's header.</summary>
    [NotSaved] public Prefecture prefecture = null!;

    public Timer timer = new();
    public Team team = new();
    public TaskBag task = new();
    public BattleData battleData = new();

    /// <summary>World news.</summary>
    public IntelligenceBag intelligence = new();

    public MaterialBag materialBag = new();

    /// <summary>The ids of completed achievements, oldest first.</summary>
    public List<string> achievements = [];

    public List<string> exportPortIDList = [];
    public List<string> collectPortIDList = [];
    public Dictionary<string, MapSaveData> mapDataDictionary = [];

    /// <summary>The ids of collected cards, oldest first.</summary>
    public List<string> cards = [];

    /// <summary>Letters.</summary>
    public List<Lettle> lettles = [];

    public Dictionary<string, CityHero> cityHeroFriendlys = [];

    private List<Achievement>? noAchievements;

    public void StartGameInitData()
    {
        prefecture = new Prefecture(StartPrefectureID);
        task.Init();
        materialBag.capacity = Global.Config.itemHex;

        // The first day may bring a festival or news, which act on the current map.
        Grid.map.EnterMap(Global.DefaultMapID);
        timer.InitBeginGame();
    }

    /// <summary>The daily update, which the calendar calls whenever the date changes.</summary>
    public void TimeLapse()
    {
        timer.TimeLapse();
        intelligence.TimeLapse();
        for (var i = lettles.Count - 1; i >= 0; i--)
        {
            lettles[i].TimeLapse();
            if (lettles[i].time <= 0) RemoveLettle(lettles[i]);
        }

        foreach (var map in mapDataDictionary.Values) map.TimeLapse(timer.month, timer.date);
        if (timer.date == 1) intelligence.RefreshIntelligence(timer.year, timer.month);
    }

    /// <summary>Links a game just read to the content tables.</summary>
    /// <exception cref="InvalidDataException">The game names a record that the tables lack.</exception>
    public void Expand()
    {
        team.Expand();
        task.Expand();
        materialBag.Expand();
        intelligence.Expand();
        timer.Expand();
        foreach (var map in mapDataDictionary.Values) map.Expand();
        foreach (var friend in cityHeroFriendlys.Values) friend.Expand();

        lettles.RemoveAll(letter => LettleConf.GetLettleConf(letter?.conf?.id) is null);
        lettles.ForEach(letter => letter.Expand());

        // Last, because it looks for its enemy on the maps, and hands the battle over once nothing can fail any more.
        battleData.Expand(mapDataDictionary.Values);
    }

    /// <summary>A map's world state, which comes into being, and gets its first day, when it is first asked for.</summary>
    public MapSaveData GetMapSaveData(string mapId)
    {
        if (mapDataDictionary.TryGetValue(mapId, out var map)) return map;

        // Registered before its first update, in which new caravans ask for it again.
        map = mapDataDictionary[mapId] = new MapSaveData(mapId);
        map.TimeLapse(timer.month, timer.date);
        return map;
    }

    /// <summary>Notes how the current battle began, so that a save can begin it again.</summary>
    public void SetBattleData() => battleData = new()
    {
        combatId = BattleSceneInitData.combatId,
        battleType = BattleSceneInitData.battleType,
        enemyHero = BattleSceneInitData.enemyHero,
        caravan = BattleSceneInitData.caravan,
    };

    /// <summary>Like every change to the world that the map shows, it is announced with the record.</summary>
    public void ChangePrefecture(Prefecture entered)
    {
        prefecture = entered;
        Grid.Announce("ChangePrefecture", entered);
    }
}
