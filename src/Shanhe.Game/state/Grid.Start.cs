namespace Shanhe.Game.State;

// The two ways into play: a new game, and a slot.
public static partial class Grid
{
    /// <summary>Yangdi, and the spot before its gate.</summary>
    private const string StartCityID = "10537";

    /// <summary>Where a new game puts the player on the map, beside the start city.</summary>
    public static readonly Vector3 StartPosition = new(19.5f, 8.5f, 0);

    /// <summary>Reads the player's settings, whenever the title scene starts.</summary>
    public static void LoginSceneStart()
    {
        Stage.Time.FrameRate = GameStart.FramesPerSecond;
        settingData = SLGameManager.LoadSetSave() ?? new();
    }

    /// <summary>
    /// Loads a slot (-1 is the automatic one) and starts the change to its scene. If that cannot be done, everything
    /// stays as it was, and the player is told unless the slot is merely empty.
    /// </summary>
    public static bool LoginSceneStart(int slot)
    {
        if (SceneLoadController.IsInLoading()) return RefuseLoad("Text_LoadBusy");
        if (!SLGameManager.HasSave(slot)) return false;
        if (SLGameManager.GetDataLoadMiniSave(slot) is not { } header || SLGameManager.GetData(slot) is not { } loaded
            || !TryTakeOver(loaded, header))
            return RefuseLoad("Text_LoadFailed");

        // The scene that is left notes its own position on the way out, so the header's is written after that.
        var isInBattle = header.currentSceneName == SceneNames.Battle;
        SceneLoadController.LoadScene(isInBattle ? SceneNames.Battle : SceneNames.Explore);
        ExploreSceneInitData.SetData(header);
        ExploreSceneInitData.beginGame = false;
        ExploreSceneInitData.isLoadedGame = !isInBattle;
        ExploreSceneInitData.festivalDay.Clear();
        CitySceneInitData.SetData(header);
        return true;
    }

    /// <summary>Goes to the world map with the game as it is.</summary>
    public static void GameStartInit()
    {
        CitySceneInitData.beginGame = true;
        SceneLoadController.LoadScene(SceneNames.Explore);
    }

    /// <summary>Sets up a new game. It loads no scene: the opening scenario leads into play.</summary>
    public static void GameFirstInitData(LeadingHero? leadingHero)
    {
        map = new();
        ExploreSceneInitData.Clear();
        ExploreSceneInitData.playerPos = StartPosition;
        ExploreSceneInitData.cityState = CityState.EnterCity;
        ExploreSceneInitData.cityID = StartCityID;
        ExploreSceneInitData.beginGame = true;

        userData = new();
        if (leadingHero is not null) userData.team.SetPlayer(leadingHero);
        userData.StartGameInitData();
    }

    /// <summary>Records look up the game in progress while they link themselves, so it is exchanged first and, on failure, back.</summary>
    private static bool TryTakeOver(UserData loaded, MiniSave header)
    {
        var before = (game, map);
        try
        {
            (game, map) = (loaded, new());
            if (!loaded.mapDataDictionary.TryGetValue(Global.DefaultMapID, out var world))
                throw new InvalidDataException("The save holds no world.");

            loaded.prefecture = world.GetPrefecture(header.stateID)
                ?? Saved.Link(world.GetPrefecture(UserData.StartPrefectureID), UserData.StartPrefectureID);
            loaded.Expand();
            map.EnterMap(Global.DefaultMapID);
            return true;
        }
        catch (Exception damage)
        {
            (game, map) = before;
            DebugLog.LogError($"The save cannot be used: {damage.Message}");
            return false;
        }
    }

    private static bool RefuseLoad(string reason)
    {
        PopBoxUICanvas.GetInstance.ShowError(reason);
        return false;
    }
}
