namespace Shanhe.Dev.Soak;

/// <summary>
/// What a player does now and then, whatever is going on: puts the window away and brings it back, then goes on from
/// the panel that holds the game on its return; saves a slot and loads one through the settings, by clicks, on the map,
/// in a city's street and in a battle; and, on the title, loads the automatic slot or begins a new game.
/// </summary>
/// <param name="newGame">Begins a new game from the title's menu.</param>
public sealed class PlayerHabits(RandomSource random, Action newGame)
{
    /// <summary>Out of ten thousand steps: how often the window is put away, a slot saved and a slot loaded.</summary>
    private const int PutAwayChance = 8, SaveChance = 12, LoadChance = 4;

    /// <summary>Out of a hundred: how often a step presses on under the pause panel, so that it stays a while.</summary>
    private const int GoOnChance = 20;

    private const string GoOn = "Btn_Continue", Dialogue = "dialog", NewGame = "btn_Newgame";
    private const string SettingsOnMap = "Btn_Setting", SettingsInBattle = "Button_Setting";
    private const string Save = "btn_Save", Load = "btn_Load", Confirm = "Btn_Confirm", Slot = "fileItem";

    /// <summary>What closes the slots, the settings and the menu over the map, in the order in which they lie.</summary>
    private static readonly string[] Closers = ["Btn_Cancel", "btn_Close", "Btn_Close", "closeBtn"];

    /// <summary>The slot saved last by these habits; the map soak's own slot is left to it.</summary>
    private int? savedLast;

    public int PutAway { get; private set; }

    public int Saves { get; private set; }

    public int Loads { get; private set; }

    /// <summary>On the map or in a city.</summary>
    /// <returns>Whether it took the step.</returns>
    public bool Act(GamePlayer game, ExploreSceneManager map, MapWatch watch)
    {
        if (AnswerPause(game)) return true;
        var roll = random.Range(0, 10000);
        if (roll < PutAwayChance) return PutWindowAway();
        if (!IsFree(game, map)) return false;
        if ((roll -= PutAwayChance) < SaveChance) return SaveSlot(game);
        if ((roll -= SaveChance) < LoadChance) return LoadSlot(game, SettingsOnMap, watch);
        return false;
    }

    /// <summary>In a battle.</summary>
    /// <returns>Whether a slot was loaded, which leaves the battle.</returns>
    public bool InBattle(GamePlayer game, MapWatch? watch)
    {
        if (AnswerPause(game)) return false;
        var roll = random.Range(0, 10000);
        if (roll < PutAwayChance) return !PutWindowAway();
        return roll < PutAwayChance + LoadChance && game.Sees(SettingsInBattle) && game.CanClick(SettingsInBattle)
            && LoadSlot(game, SettingsInBattle, watch);
    }

    /// <summary>
    /// On the title: reads a talk on, puts a letter away or presses what is on show; at the title's menu loads the
    /// automatic slot by clicks, or the slot that the map soak would load after a defeat, or begins a new game when
    /// nothing is saved yet.
    /// </summary>
    public void OnTitle(GamePlayer game, MapSlots slots)
    {
        if (game.Sees(Dialogue) && game.CanClick(Dialogue)) game.Click(Dialogue);
        else if (game.CanClick(NewGame) && game.Sees(NewGame))
        {
            if (!SLGameManager.HasSave(SLGameManager.AutoSlot)) newGame();
            else if (random.Range(0, 2) == 0 && game.CanClick(Load))
            {
                game.Click(Load).Settle();
                Choose(game, SLGameManager.AutoSlot);
                Loads++;
            }
            else slots.LoadAfterDefeat();
        }
        else if (MapAnswers.ButtonsOnShow() is { Count: > 0 } buttons) game.Click(buttons[random.Range(0, buttons.Count)]);
    }

    private bool PutWindowAway()
    {
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        PutAway++;
        return true;
    }

    private bool AnswerPause(GamePlayer game)
    {
        if (!game.Sees(GoOn) || !game.CanClick(GoOn)) return false;
        if (random.Range(0, 100) < GoOnChance) game.Click(GoOn);
        return true;
    }

    /// <summary>Free to open the menu: the open map, or a city's street with nothing over it.</summary>
    private static bool IsFree(GamePlayer game, ExploreSceneManager map) =>
        !MenuWatch.IsOpen && game.Sees(SettingsOnMap) && game.CanClick(SettingsOnMap) && map.exploreState switch
        {
            ExploreState.Idle => true,
            ExploreState.City => map.uiManager?.buildingUI is null && !DialogUIManager.GetInstance.GetHasUI(),
            _ => false,
        };

    private bool SaveSlot(GamePlayer game)
    {
        game.Click(SettingsOnMap).Settle();
        if (game.CanClick(Save))
        {
            var slot = random.Range(MapSlots.OwnSlot + 1, SLGameManager.ManualSlots);
            game.Click(Save).Settle();
            var before = SLGameManager.GetDataLoadMiniSave(slot)?.time;
            Choose(game, slot);
            if (!SLGameManager.HasSave(slot) || SLGameManager.GetDataLoadMiniSave(slot)?.time == before && before is not null)
                throw new ScriptException($"Saving to slot {slot} by the settings wrote nothing.");
            (savedLast, Saves) = (slot, Saves + 1);
        }

        CloseAll(game);
        return true;
    }

    /// <summary>The slot saved last or the automatic one, through the settings that this button opens.</summary>
    private bool LoadSlot(GamePlayer game, string settings, MapWatch? watch)
    {
        var slot = savedLast is { } saved && random.Range(0, 2) == 0 ? saved : SLGameManager.AutoSlot;
        if (!SLGameManager.HasSave(slot)) return false;
        game.Click(settings).Settle();
        if (!game.CanClick(Load))
        {
            CloseAll(game);
            return false;
        }

        var scene = (Component?)Grid.exploreSceneManager ?? Grid.battleSceneManager;
        var dayBefore = MapWatch.Day;
        game.Click(Load).Settle();
        Choose(game, slot);
        if (Grid.exploreSceneManager == scene || Grid.battleSceneManager == scene) throw new ScriptException($"Loading slot {SLGameManager.GetAutoTxt(slot)} by the settings did not begin.");
        watch?.Note($"{SLGameManager.GetAutoTxt(slot)} loaded by the settings");
        watch?.LoadedByChoice(dayBefore);
        watch?.Restart();
        Loads++;
        return true;
    }

    /// <summary>Taps the slot on the slot screen and confirms; position 0 shows the automatic slot.</summary>
    private static void Choose(GamePlayer game, int slot)
    {
        game.Click(Slot + (slot + 1)).Settle();
        if (game.Sees(Confirm) && game.CanClick(Confirm)) game.Click(Confirm).Settle();
    }

    private static void CloseAll(GamePlayer game)
    {
        for (var tries = 0; tries < Closers.Length * 2 && MenuWatch.IsOpen; tries++)
        {
            if (Closers.FirstOrDefault(name => game.Sees(name) && game.CanClick(name)) is not { } closer) return;
            game.Click(closer).Settle();
        }
    }
}
