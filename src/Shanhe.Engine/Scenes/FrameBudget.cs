using System.Diagnostics;

namespace Shanhe.Engine.Scenes;

/// <summary>Work spread over frames, as much in each as fits in its share of time, for a routine to run.</summary>
public static class FrameBudget
{
    public static IEnumerator<Wait> Spread<T>(IEnumerable<T> items, Action<T> work, TimeSpan eachFrame)
    {
        var frame = Stopwatch.StartNew();
        foreach (var item in items)
        {
            if (frame.Elapsed > eachFrame)
            {
                yield return Wait.Frame;
                frame.Restart();
            }

            work(item);
        }
    }
}
