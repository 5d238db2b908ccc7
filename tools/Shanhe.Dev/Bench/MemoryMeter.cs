using System.Diagnostics;
using Shanhe.Desktop;

namespace Shanhe.Dev.Bench;

/// <summary>
/// The memory of a long game in the real window, in a process that has done nothing else: ten years of play, and then a hundred changes of scene, between the
/// world map and the busiest battle, each drawn once it has come in. The loading bar is stepped quickly, since only what
/// is left behind counts here.
/// </summary>
internal static class MemoryMeter
{
    public const string Command = "memory";

    private const int Years = 10;
    private const int Changes = 100;
    private const float LoadingStep = 0.1f;
    private const int FramesShown = 3;
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>The measuring process itself, in a window of its own, since what the process held before would count.</summary>
    public static int Run() => GameWindow.Host(window =>
    {
        foreach (var reading in Measure(window)) Console.WriteLine(reading);
    });

    private static IEnumerable<Reading> Measure(GameWindow window)
    {
        using var game = GamePlayer.InOpenCountry();
        SeasonedGame.Play(Years * SeasonedGame.DaysInYear);
        var battle = BattleView.Busiest();
        List<double> after = [], managed = [];
        for (var change = 0; change < Changes; change++)
        {
            if (change % 2 == 1) BattleSceneInitData.SetBattleData(BattleType.WorldNPC, battle.id);
            else (ExploreSceneInitData.cityState, ExploreSceneInitData.cityID) = (CityState.Idle, null);
            SceneLoadController.LoadScene(change % 2 == 1 ? SceneNames.Battle : SceneNames.Explore);
            while (SceneLoadController.IsInLoading()) game.StepAt((int)(1 / LoadingStep));
            for (var i = 0; i < FramesShown; i++) FrameMeter.RunFrame(window);
            after.Add(WorkingSet());
            managed.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte));
        }

        // The first tenth is left out, while the caches of both scenes fill; the middle one shows whether growth goes on.
        var (early, middle, late) = (Tenth(after, 1), Tenth(after, 5), Tenth(after, 9));
        return
        [
            new("memory.long", after[0], "MB"),
            new("memory.changes.early", early, "MB"),
            new("memory.changes.late", late, "MB"),
            new("memory.changes.growth", late - early, "MB"),
            new("memory.changes.growth.lasthalf", late - middle, "MB"),
            new("memory.changes.managed.early", Tenth(managed, 1), "MB"),
            new("memory.changes.managed.late", Tenth(managed, 9), "MB"),
        ];
    }

    /// <summary>The mean of the readings after the changes of one tenth of them, counted from 0.</summary>
    private static double Tenth(List<double> readings, int tenth) => readings.Skip(tenth * Changes / 10).Take(Changes / 10).Average();

    private static double WorkingSet()
    {
        using var self = Process.GetCurrentProcess();
        return Math.Round(self.WorkingSet64 / BytesPerMegabyte);
    }
}
