using System.Diagnostics;

namespace Shanhe.Desktop.Tests;

internal static class Wait
{
    /// <summary>Long enough for the busiest machine; only a failing test ever waits so long.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <summary>Does the step again and again until the condition holds.</summary>
    public static void Until(Func<bool> condition, string what, Action? step = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"Gave up waiting until {what}.");
            if (step != null) step();
            else Thread.Sleep(20);
        }
    }
}
