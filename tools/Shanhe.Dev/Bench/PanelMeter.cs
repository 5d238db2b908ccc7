using System.Diagnostics;
using Shanhe.Desktop;
using Shanhe.Dev.Stages;

namespace Shanhe.Dev.Bench;

/// <summary>
/// The first opening of every panel of the table, one after another over the world map of a new game, as its canvas's
/// manager pushes it bare: the template copied (the game reads it while the world map loads), the panel's own setting
/// up, and the frame that first shows it, laid out and drawn, its pictures decoded. What a panel fills in from the game
/// when the game opens it is not counted. The garbage of the panels before is collected ahead of each, so that the
/// collection that a run of 166 openings calls for falls on none of them: it fell on the map tab in every run, some 45
/// ms of its time under load. Each opening's frame draws the world beneath the panel too: the median frame of the world
/// alone, between the openings, shows how much of an opening is the panel's own, which on a busy machine varies most.
/// </summary>
internal static class PanelMeter
{
    /// <summary>Shown by name, and all others above <see cref="MostMilliseconds"/> besides.</summary>
    private const int SlowestShown = 5;

    private const double MostMilliseconds = 50;

    /// <summary>The world's first frames decode and hand over its pictures; a player sees it before opening anything.</summary>
    private const int WorldFrames = 3;

    public static IEnumerable<Reading> Measure(GameWindow window)
    {
        using var game = GamePlayer.InOpenCountry();

        // The title has been seen, so that the change of scene reads ahead as the game's does, and for as long as the
        // game's code takes to be compiled ahead, which is less than the least a player spends before any panel opens.
        FrameMeter.RunFrame(window);
        while (CodeWarmUp.Warming is { IsCompleted: false }) FrameMeter.RunFrame(window);
        game.SwitchTo(SceneNames.Explore);
        for (var i = 0; i < WorldFrames; i++) FrameMeter.RunFrame(window);
        var canvas = GoodsStage.SceneCanvas();
        List<(string Name, double Milliseconds)> times = [];
        List<double> between = [];
        game.CatchErrors(() =>
        {
            foreach (var name in UIManager.UINamePathDic.Keys)
            {
                times.Add((name, Open(window, canvas, name)));
                between.Add(FrameMeter.RunFrame(window).Milliseconds);
            }
        });

        var slowest = times.OrderByDescending(time => time.Milliseconds).ToList();
        return
        [
            new("panel.first", slowest[0].Milliseconds, "ms"),
            .. slowest.TakeWhile((time, rank) => rank < SlowestShown || time.Milliseconds > MostMilliseconds)
                .Select(time => new Reading($"panel.first.{time.Name}", time.Milliseconds, "ms")),
            new("panel.first.over50", slowest.Count(time => time.Milliseconds > MostMilliseconds), "panels"),
            new("panel.first.median", slowest[slowest.Count / 2].Milliseconds, "ms"),
            new("panel.world", between.Order().ElementAt(between.Count / 2), "ms"),
            new("panel.count", times.Count, "panels"),
        ];
    }

    private static double Open(GameWindow window, UIManager canvas, string name)
    {
        GC.Collect(1);
        var began = Stopwatch.GetTimestamp();
        try
        {
            canvas.Push(name);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{name} cannot be opened bare: {failure.Message}");
        }

        // Showing the frame may wait for the monitor, and so is not counted.
        var taken = Stopwatch.GetElapsedTime(began).TotalMilliseconds + FrameMeter.RunFrame(window).Milliseconds;
        if (canvas.GetBasePanel(name) is { } panel)
        {
            if (canvas.ShownPanels.Contains(panel)) canvas.Pop(panel);
            canvas.DestroyUI(name, isDestroy: true);
        }

        FrameMeter.RunFrame(window);
        return taken;
    }
}
