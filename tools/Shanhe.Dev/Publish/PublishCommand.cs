using System.Diagnostics;
using Shanhe.Dev.Map;

namespace Shanhe.Dev.Publish;

/// <summary>
/// Publishes the game into artifacts/publish/SYSTEM, one folder a system: the program with its own runtime, the native
/// libraries of the window and the drawing, and the baked assets, so that it runs where no SDK is installed. The
/// build makes all of it on this machine; only a folder for this machine's system can be tried here.
/// </summary>
public static class PublishCommand
{
    private const string Game = "src/Shanhe.Desktop";

    /// <summary>The systems a player may have, by the runtime's names for them.</summary>
    public static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    public static int Run(string[] chosen)
    {
        if (MapFiles.FindRoot() is not { } root) return Fail("./dev publish runs only inside the project's folder.");
        if (chosen.FirstOrDefault(system => !Systems.Contains(system)) is { } unknown)
            return Fail($"\"{unknown}\" is none of {string.Join(", ", Systems)}.");

        foreach (var system in chosen.Length > 0 ? chosen : Systems)
        {
            var folder = Path.Combine(root, "artifacts", "publish", system);
            // A folder left from an earlier publish may hold files that this one no longer makes.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            var clock = Stopwatch.StartNew();
            if (Publish(root, system, folder) != 0) return Fail($"Publishing for {system} failed.");
            Console.WriteLine($"{system}: {folder} ({Megabytes(folder)} MB, {clock.Elapsed.TotalSeconds:0} s)");
        }

        return 0;
    }

    private static int Publish(string root, string system, string folder)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = root,
            ArgumentList = { "publish", Game, "-c", "Release", "-r", system, "-o", folder, "-v", "quiet", "-tl:off", "-clp:NoSummary" },
        };
        using var publish = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        publish.WaitForExit();
        return publish.ExitCode;
    }

    private static long Megabytes(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length) >> 20;

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
