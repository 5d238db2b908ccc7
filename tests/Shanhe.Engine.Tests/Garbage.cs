namespace Shanhe.Engine.Tests;

/// <summary>Measures what a steady piece of work allocates on this thread.</summary>
public static class Garbage
{
    // The runtime itself allocates now and then on a test's thread, when it compiles a hot method anew, say, and a
    // machine under load makes that likelier. Work that truly allocates does so every time, so the least of a few
    // tries tells the two apart.
    public static long Of(Action work, int tries = 3)
    {
        var least = long.MaxValue;
        for (var i = 0; i < tries && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
