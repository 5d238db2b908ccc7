using System.Diagnostics;

namespace Shanhe.Dev.Bench;

/// <summary>Times a day, a save and a load after ten game years. The first save and load also pay for warming up.</summary>
public static class LongGameMeter
{
    private const int Years = 10;
    private const int Repeats = 15;
    private const int Slot = 0;

    public static IEnumerable<Reading> Measure()
    {
        // A scripted player has a data folder of its own, so nobody's slots are touched.
        using var player = GamePlayer.InNewGame();
        SeasonedGame.Play(Years * SeasonedGame.DaysInYear);

        var days = Sample(SeasonedGame.DaysInYear, () => Time(() => Grid.userData.timer.UpdateDate(1)));
        var saves = Sample(Repeats, () => Time(() => SLGameManager.Save(Slot)));
        var loads = Sample(Repeats, () =>
        {
            player.Settle();
            return Time(() => Grid.LoginSceneStart(Slot));
        });

        return
        [
            new("day", Median(days), "ms"),
            new("save", Median(saves), "ms"),
            new("save.first", saves[0], "ms"),
            new("save.size", new FileInfo(DataStore.PathOf(SLGameManager.GetAutoTxt(Slot))).Length / 1024, "kB"),
            new("load", Median(loads), "ms"),
            new("load.first", loads[0], "ms"),
        ];
    }

    private static double[] Sample(int count, Func<double> take) => [.. Enumerable.Range(0, count).Select(_ => take())];

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
