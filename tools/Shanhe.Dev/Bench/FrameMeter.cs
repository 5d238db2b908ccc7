using System.Diagnostics;
using Shanhe.Desktop;

namespace Shanhe.Dev.Bench;

/// <summary>
/// Measures the steady frames of a scene: the median time to step and draw one, the slowest hundredth, the median of
/// each of its three passes, and the mean bytes allocated.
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
            new($"frame.{name}.step", Median(frames.Select(frame => frame.Step)), "ms"),
            new($"frame.{name}.draw", Median(frames.Select(frame => frame.Draw)), "ms"),
            new($"frame.{name}.finish", Median(frames.Select(frame => frame.Finish)), "ms"),
            new($"garbage.{name}.step", frames.Average(frame => frame.StepBytes), "B/frame"),
            new($"garbage.{name}.draw", frames.Average(frame => frame.DrawBytes), "B/frame"),
        ];
    }

    /// <summary>
    /// As the window runs a frame, without waiting for the next: the step, the drawing (which only records the work for
    /// the graphics card), the finishing (which waits until the card has done it) and the showing.
    /// </summary>
    public static FrameTimes RunFrame(GameWindow window)
    {
        window.TakeEvents();

        var began = Stopwatch.GetTimestamp();
        var beforeStep = GC.GetAllocatedBytesForCurrentThread();
        Stage.Step(1f / Stage.Time.FrameRate);
        var stepped = Stopwatch.GetTimestamp();
        var afterStep = GC.GetAllocatedBytesForCurrentThread();
        window.Draw();
        var afterDraw = GC.GetAllocatedBytesForCurrentThread();
        var drawn = Stopwatch.GetTimestamp();
        window.FinishDrawing();
        var finished = Stopwatch.GetTimestamp();

        // Showing the frame may wait for the monitor, and so is not counted.
        window.Present();
        return new(Milliseconds(began, finished), Milliseconds(began, stepped), Milliseconds(stepped, drawn), Milliseconds(drawn, finished),
            afterStep - beforeStep, afterDraw - afterStep);
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
