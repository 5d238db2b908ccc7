/*
 * Checks how the two files of a save slot, the game and its header, are written, read and deleted,
 * and what the player is told when saving fails. The largest test replays the writing steps from
 * SlotFiles, stopping after each count of them; the others go through SLGameManager or the login.
 * Saves and settings live in the global Grid and in DataStore.Folder, so those tests first open a
 * TestGame, while the time stamp test only prepares GameStart with its own clock.
 */
namespace Shanhe.Game.Tests.State.Saves;

public sealed class SlotTests
{
    private const int Slot = 0;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_cut_off_at_any_step_leaves_the_old_pair_or_the_new(bool slotWasTaken)
    {
        using var game = TestGame.NewGame();
        var (old, fresh) = (SaveOfYear(184), SaveOfYear(190));
        SlotFiles files = new(Slot);
        var steps = files.WritingSteps(fresh.Game, fresh.Header);
        List<int?> years = [];

        // Each round sets the slot up anew and runs the first steps again: none in the first
        // round, all six in the last, which gives the seven years compared below.
        for (var done = 0; done <= steps.Length; done++)
        {
            SLGameManager.Delete(Slot);
            if (slotWasTaken) files.Write(old.Game, old.Header);
            foreach (var step in steps[..done]) step();
            TearDraftOfStep(done);

            var isTaken = SLGameManager.HasSave(Slot);
            years.Add(SLGameManager.GetDataLoadMiniSave(Slot)?.year);
            // Header and game must come from the same save; a new header beside an old game would
            // show here.
            Assert.Equal(years[^1], SLGameManager.GetData(Slot)?.timer.year);
            Assert.Equal(years[^1] is not null, isTaken);
            // Counted after the reads, by which time no draft may be left over.
            Assert.Equal(isTaken ? 2 : 0, Directory.GetFiles(DataStore.Folder).Length);
        }

        int? before = slotWasTaken ? 184 : null;
        // The index is the number of steps done: up to three the old save still stands, and the
        // fourth makes the new one count.
        Assert.Equal([before, before, before, before, 190, 190, 190], years);
    }

    [Fact]
    public void A_failed_automatic_save_is_shown_as_such_and_keeps_the_slot()
    {
        using var game = TestGame.NewGame();
        Assert.True(SLGameManager.AutoSave());
        Assert.True(game.WasTold("Text_AutoSava"));
        // The old amount goes into coins while the game now holds one more, so the last assertion
        // can tell the kept save from a new one.
        var coins = Grid.userData.coin++;
        // A directory where the header's draft belongs makes writing that file fail.
        Directory.CreateDirectory(DataStore.PathOf("slotmini_auto") + ".draft");

        Assert.Single(game.CatchErrors(() => Assert.False(SLGameManager.AutoSave())));

        Assert.True(game.WasTold("Text_SaveFailed"));
        // This relies on the first WasTold having removed the message of the save that succeeded.
        Assert.False(game.WasTold("Text_AutoSava"));
        Assert.False(File.Exists(DataStore.PathOf("slot_auto") + ".draft"));
        Assert.Equal(coins, SLGameManager.GetData(SLGameManager.AutoSlot)?.coin);
    }

    [Fact]
    public void A_save_on_the_way_to_a_battle_holds_that_battle()
    {
        using var game = TestGame.NewGame();
        BattleSceneInitData.combatId = "50003";
        SceneLoadController.LoadScene(SceneNames.Battle);

        SLGameManager.Save(Slot);

        Assert.Equal(SceneNames.Battle, SLGameManager.GetDataLoadMiniSave(Slot)?.currentSceneName);
        Assert.Equal("50003", SLGameManager.GetData(Slot)?.battleData.combatId);
    }

    [Fact]
    public void A_slot_with_one_file_can_be_deleted()
    {
        using var game = TestGame.NewGame();
        // Writes the header alone, so Delete meets a slot whose game file is missing. Slot 0 has
        // files numbered 1.
        SLGameManager.SaveMiniSave(Slot);
        Assert.True(DataStore.Check("miniSlot_1"));

        SLGameManager.Delete(Slot);

        Assert.Empty(Directory.GetFiles(DataStore.Folder));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Settings_are_read_only_as_they_were_written_and_otherwise_fall_back(bool enciphered)
    {
        using var game = TestGame.WithFiles();
        (Global.EncyptUserData, Grid.settingData.offMusic) = (enciphered, true);
        SLGameManager.SaveSetSave();
        Assert.True(SLGameManager.LoadSetSave()?.offMusic);
        Assert.Equal(!enciphered, DataStore.IsValidJson(File.ReadAllText(DataStore.PathOf("SetSave"))));

        // Only the flag changes, not the file, so a plain file is now read as an enciphered one or
        // the reverse.
        Global.EncyptUserData = !enciphered;
        Assert.Single(game.CatchErrors(() => Grid.LoginSceneStart()));

        Assert.False(Grid.settingData.offMusic);
        Assert.True(DataStore.Check("SetSave"));
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains(BuildSettings.SaveFileKey));
    }

    [Fact]
    public void A_time_stamp_is_shown_with_the_offset_of_its_own_day()
    {
        GameStart.Prepare(new() { Clock = new BerlinClock() });
        // Noon UTC in July is 14:00 with the summer offset of two hours; using the winter offset
        // would give 13:00.
        var summerNoon = new DateTimeOffset(2026, 7, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

        Assert.Equal(new DateTime(2026, 7, 1, 14, 0, 0), SLGameManager.GetDateTimeByTimeStamp(summerNoon));
    }

    private static (string Game, string Header) SaveOfYear(int year)
    {
        // Goes through a real save, so it changes the running game's year and overwrites the slot;
        // callers must set the slot up again afterwards.
        Grid.userData.timer.year = year;
        SLGameManager.Save(Slot);
        return (File.ReadAllText(DataStore.PathOf("slot_1")), File.ReadAllText(DataStore.PathOf("miniSlot_1")));
    }

    /// <summary>The second and third steps write a file, and can be cut off half way through it.</summary>
    private static void TearDraftOfStep(int step)
    {
        // The argument counts finished steps: after one, the game's draft is under way, after two,
        // the header's.
        if (step is 1 or 2) File.WriteAllText(DataStore.PathOf(step == 1 ? "slot_1" : "miniSlot_1") + ".draft", "{\"co");
    }

    private sealed class BerlinClock : TimeProvider
    {
        private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("Berlin", Hour, "", "", "",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(1980, 1, 1), new(2099, 12, 31), Hour,
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 3, 29),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 10, 25)),
        ]);
    }
}
