namespace Shanhe.Game.State.Saves;

/// <summary>Saves and loads ("SL") the slots and the settings. A fault of a file is logged here and goes no further.</summary>
public static class SLGameManager
{
    public const int AutoSlot = -1;
    public const int ManualSlots = 4;

    private const string SettingsName = "SetSave";
    private const string BattleName = "BattleSave";

    public static string GetAutoTxt(int slot) => slot == AutoSlot ? "slot_auto" : $"slot_{ManualNumber(slot)}";

    public static string GetMiniSavaName(int slot) => slot == AutoSlot ? "slotmini_auto" : $"miniSlot_{ManualNumber(slot)}";

    /// <summary>Whether the slot is taken, even if by something unreadable.</summary>
    public static bool HasSave(int slot) => new SlotFiles(slot).HasHeader;

    /// <summary>Saves the game in progress, or tells the player that it could not.</summary>
    public static bool Save(int slot) => TryWrite(GetAutoTxt(slot), "Text_SaveFailed", () =>
    {
        var header = MakeHeader();

        // On the way to a battle, its scene has not yet told the game which battle it is.
        if (header.currentSceneName == SceneNames.Battle) Grid.userData.SetBattleData();
        new SlotFiles(slot).Write(
            DataStore.FileText(Grid.userData, Global.EncyptUserData), DataStore.FileText(header, Global.EncyptUserData));
    });

    /// <summary>A save that the player asked for. Unlike an automatic one, it holds the very spot where they stand.</summary>
    public static bool SaveFile(int slot)
    {
        if (Grid.GetSceneType() == SceneType.Explore) Grid.exploreSceneManager?.SaveExploreSceneData();
        var saved = Save(slot);
        Grid.Announce("UpdateFileDate");
        return saved;
    }

    public static bool AutoSave()
    {
        if (!Save(AutoSlot)) return false;
        PopBoxUICanvas.GetInstance.ShowPopBox("Text_AutoSava", 0);
        return true;
    }

    /// <summary>Writes a new header alone; null if that failed.</summary>
    public static MiniSave? SaveMiniSave(int slot)
    {
        var header = MakeHeader();
        return TryWrite(GetMiniSavaName(slot), "Text_SaveFailed", () =>
        {
            new SlotFiles(slot).Recover();
            DataStore.Save(header, GetMiniSavaName(slot), Global.EncyptUserData);
        }) ? header : null;
    }

    /// <summary>Null if the header is missing or damaged.</summary>
    public static MiniSave? GetDataLoadMiniSave(int slot) => TryRead(GetMiniSavaName(slot), name =>
    {
        new SlotFiles(slot).Recover();
        var header = Load<MiniSave>(name);
        header?.CheckPlace();
        return header;
    });

    /// <summary>
    /// When the slot was saved; null if it is empty or its header is damaged. Asked on the title, it logs nothing: the
    /// slot screen tells the player of a damaged slot when he opens it.
    /// </summary>
    public static long? SavedTime(int slot)
    {
        try
        {
            new SlotFiles(slot).Recover();
            return Load<MiniSave>(GetMiniSavaName(slot))?.time;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>The slot's game, not yet linked to the tables; null if it is missing or damaged.</summary>
    public static UserData? GetData(int slot) => TryRead(GetAutoTxt(slot), name =>
    {
        new SlotFiles(slot).Recover();
        return Load<UserData>(name);
    });

    public static void Delete(int slot) => TryWrite(GetAutoTxt(slot), "Text_DeleteSaveFailed", new SlotFiles(slot).Delete);

    public static SetSave? LoadSetSave() => TryRead(SettingsName, Load<SetSave>);

    public static SetSave SaveSetSave()
    {
        TryWrite(SettingsName, "Text_SaveSettingsFailed",
            () => DataStore.Save(Grid.settingData, SettingsName, Global.EncyptUserData));
        return Grid.settingData;
    }

    public static BattleSave? LoadBattleSave() => TryRead(BattleName, Load<BattleSave>);

    public static void SaveBattleSave() =>
        TryWrite(BattleName, "Text_SaveFailed", () => DataStore.Save(new BattleSave(), BattleName, Global.EncyptUserData));

    public static long GetTimeStamp() => (long)Math.Round((Stage.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds);

    public static DateTime GetDateTimeByTimeStamp(long seconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), Stage.Clock.LocalTimeZone).DateTime;

    public static DateTime GetTime() => Stage.Clock.GetLocalNow().DateTime;

    private static int ManualNumber(int slot) =>
        slot is >= 0 and < ManualSlots ? slot + 1 : throw new ArgumentOutOfRangeException(nameof(slot));

    private static MiniSave MakeHeader()
    {
        DebugLog.Log("preSceneName:" + SceneLoadController.preSceneName);
        var game = Grid.userData;
        return new()
        {
            currentSceneName = SceneLoadController.curSceneName ?? SceneNames.Explore,
            player_x = ExploreSceneInitData.playerPos.X,
            player_y = ExploreSceneInitData.playerPos.Y,
            cityID = ExploreSceneInitData.cityID,
            lv = game.team.player.lv,
            year = game.timer.year,
            month = game.timer.month,
            day = game.timer.date,
            stateID = game.prefecture?.id,
            userName = game.team.player.GetName(),
            time = GetTimeStamp(),
            cityState = ExploreSceneInitData.cityState,
            diyFace = game.team.player.diyFace,
        };
    }

    private static T? Load<T>(string name) where T : class => DataStore.Load<T>(name, Global.EncyptUserData);

    private static T? TryRead<T>(string name, Func<string, T?> read) where T : class
    {
        try
        {
            return read(name);
        }
        catch (Exception fault)
        {
            DebugLog.LogError($"{DataStore.PathOf(name)} cannot be read: {fault.Message}");
            return null;
        }
    }

    // Whatever goes wrong, the city entry or the battle that asked for the save must go on.
    private static bool TryWrite(string name, string failureText, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception fault)
        {
            DebugLog.LogError($"{DataStore.PathOf(name)} cannot be written: {fault}");
            PopBoxUICanvas.GetInstance.ShowError(failureText);
            return false;
        }
    }
}
