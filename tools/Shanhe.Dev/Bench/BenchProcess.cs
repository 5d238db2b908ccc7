using System.Diagnostics;

namespace Shanhe.Dev.Bench;

/// <summary>Runs a measurement in a process of its own, which starts clean, and passes its readings on.</summary>
internal static class BenchProcess
{
    public static List<Reading> Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (var argument in (string[])[typeof(BenchProcess).Assembly.Location, "bench", .. arguments]) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new ScriptException($"The measuring process \"{string.Join(" ", arguments)}\" failed with {process.ExitCode}.");
        return [.. lines.Select(Reading.Parse)];
    }
}
