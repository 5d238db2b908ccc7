using System.Diagnostics;
using Shanhe.Desktop;

namespace Shanhe.Dev.Bench;

/// <summary>
/// Measures the steady frames of a scene: the median time to step and draw one, the slowest hundredth, and the mean
/// bytes allocated.
/// </summary>
internal static class FrameMeter
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 300;
    private const double Percentile = 0.99;

    /// <param name="buildScene">Sets the scene up, and gives what is to be disposed of after the measuring.</param>
    public static Reading[] Measure(string name, GameWindow window, Func<IDisposable?> buildScene)
    {
        using var scene = buildScene();
        for (var i = 0; i < WarmUpFrames; i++) RunFrame(window);
        var frames = Enumerable.Range(0, MeasuredFrames).Select(_ => RunFrame(window)).ToList();
        var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
        return
        [
            new($"frame.{name}", times[MeasuredFrames / 2], "ms"),
            new($"frame.{name}.p99", times[(int)Math.Ceiling(MeasuredFrames * Percentile) - 1], "ms"),
            new($"garbage.{name}.step", frames.Average(frame => frame.StepBytes), "B/frame"),
            new($"garbage.{name}.draw", frames.Average(frame => frame.DrawBytes), "B/frame"),
        ];
    }

    /// <summary>As the window runs a frame, without waiting for the next: the step, the drawing and the showing.</summary>
    public static (double Milliseconds, long StepBytes, long DrawBytes) RunFrame(GameWindow window)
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
