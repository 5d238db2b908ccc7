using System.Diagnostics;
using Shanhe.Desktop;

namespace Shanhe.Dev.Bench;

/// <summary>Measures the steady frames of a scene: the median time to step and draw one, and the mean bytes allocated.</summary>
internal static class FrameMeter
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 300;

    public static Reading[] Measure(string name, GameWindow window, Action buildScene)
    {
        buildScene();
        for (var i = 0; i < WarmUpFrames; i++) RunFrame(window);
        var frames = Enumerable.Range(0, MeasuredFrames).Select(_ => RunFrame(window)).ToList();
        return
        [
            new($"frame.{name}", frames.Select(frame => frame.Milliseconds).Order().ElementAt(MeasuredFrames / 2), "ms"),
            new($"garbage.{name}.step", frames.Average(frame => frame.StepBytes), "B/frame"),
            new($"garbage.{name}.draw", frames.Average(frame => frame.DrawBytes), "B/frame"),
        ];
    }

    private static (double Milliseconds, long StepBytes, long DrawBytes) RunFrame(GameWindow window)
    {
        window.TakeEvents();

        var began = Stopwatch.GetTimestamp();
        var beforeStep = GC.GetAllocatedBytesForCurrentThread();
        Stage.Step(1f / Stage.Time.FrameRate);
        var afterStep = GC.GetAllocatedBytesForCurrentThread();
        window.Draw();
        window.FinishDrawing();
        var afterDraw = GC.GetAllocatedBytesForCurrentThread();
        var taken = Stopwatch.GetElapsedTime(began);

        // Showing the frame may wait for the monitor, and so is not counted.
        window.Present();
        return (taken.TotalMilliseconds, afterStep - beforeStep, afterDraw - afterStep);
    }
}
