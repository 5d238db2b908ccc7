/*
 * Checks that a broken save either loads and can be played on, or is refused with the running game
 * untouched. One game is played for a year and saved to a numbered and an automatic slot. Each
 * round then lets SaveMutator damage one file of the numbered slot, has LoadsAndPlays try it, and
 * puts the sound bytes back. The rounds share that one game, so each starts from whatever the last
 * left running.
 */
namespace Shanhe.Game.Tests.State.Saves;

public sealed class DamagedSaveTests
{
    private const int Mutations = 1000;
    private const int Slot = 0;

    /// <summary>Enough to reach the first of a month, a new solar term and the trader's visit.</summary>
    private const int DaysPlayed = 16;

    /// <summary>
    /// The loading bar takes its five seconds whatever a save holds, and a thousand loads frame by frame would spend most
    /// of the test watching it; the longest step the clock takes passes it in fifteen.
    /// </summary>
    private const int LoadingStepsPerSecond = 3;

    [Fact]
    public void A_damaged_save_loads_and_plays_or_is_refused_and_changes_nothing()
    {
        using var game = TestGame.NewGame();
        SeasonedGame.Play(SeasonedGame.DaysInYear);
        while (Grid.userData.timer.date != 16) Grid.userData.timer.UpdateDate(1);
        // Saved on the 16th, so the 16 days played after a load run past the end of any month (16
        // + 16 = 32).
        SLGameManager.Save(Slot);
        SLGameManager.Save(SLGameManager.AutoSlot);
        var sound = Directory.GetFiles(DataStore.Folder).ToDictionary(path => path, File.ReadAllBytes);

        // The fixed seed repeats the same damage on each run, so the round number in a fault is
        // enough to find it again.
        SaveMutator mutator = new(new Random(1));
        List<string> faults = [];
        var loads = 0;
        for (var i = 0; i < Mutations; i++)
        {
            var target = DataStore.PathOf(i % 10 == 0 ? "miniSlot_1" : "slot_1");
            var (damaged, what) = mutator.Mutate(sound[target]);
            File.WriteAllBytes(target, damaged);

            // Failed assertions inside LoadsAndPlays are caught here too, so one bad round is
            // noted and the others still run.
            var fault = Record.Exception(() => loads += LoadsAndPlays(game) ? 1 : 0);
            if (fault is not null) faults.Add($"{i}, {what}: {fault.Message} {fault.StackTrace?.Split('\n')[0]}");

            // Neither loading nor playing on may write a file, not even to mend the damaged one.
            Assert.All(sound, file => Assert.Equal(file.Key == target ? damaged : file.Value, File.ReadAllBytes(file.Key)));
            File.WriteAllBytes(target, sound[target]);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Between 100 and 900 of the 1000 must load; outside that, the damage would be too harsh
        // or too mild to test both outcomes.
        Assert.InRange(loads, Mutations / 10, Mutations * 9 / 10);
    }

    private static bool LoadsAndPlays(TestGame game)
    {
        var before = RunningGame();
        var loaded = false;
        game.Logged.Clear();
        game.CatchErrors(() => loaded = Grid.LoginSceneStart(Slot));
        if (!loaded)
        {
            Assert.True(game.WasTold("Text_LoadFailed"));
            Assert.False(SceneLoadController.IsInLoading());
            Assert.Equal(before, RunningGame());
            return false;
        }

        while (SceneLoadController.IsInLoading()) game.StepAt(LoadingStepsPerSecond);
        game.Settle();
        Grid.userData.timer.UpdateDate(DaysPlayed);
        foreach (var hero in Grid.userData.team.GetAllHeros()) hero.ChangeExp(1);
        foreach (var city in SeasonedGame.Cities())
        {
            city.GetCityPubSoty();
            city.GetShop(CityBuildType.EquipShop);
        }

        Grid.userData.materialBag.Arrange();
        // The result is dropped: what counts is that the game, as played on, can be written and
        // read without a fault.
        DataStore.StringConvertToObject<UserData>(DataStore.ObjectConvertToString(Grid.userData));
        game.Step();
        return true;
    }

    /// <summary>
    /// The serialised text catches a change made inside the same userData object, which comparing
    /// that object with itself would miss.
    /// </summary>
    private static object RunningGame() => (Grid.userData, Grid.map, DataStore.ObjectConvertToString(Grid.userData),
        ExploreSceneInitData.playerPos, ExploreSceneInitData.cityID, BattleSceneInitData.combatId);
}
