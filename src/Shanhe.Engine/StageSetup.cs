using System.Reflection;

namespace Shanhe.Engine;

/// <summary>Everything from outside that a run depends on. Two runs with the same setup and input are the same.</summary>
public sealed record StageSetup
{
    /// <summary>Where assets come from. Of two files with one path, the later source's wins.</summary>
    public IReadOnlyList<IAssetSource> AssetSources { get; init; } = [];

    /// <summary>The assemblies, besides the engine's, whose components templates may name.</summary>
    public IReadOnlyList<Assembly> ComponentAssemblies { get; init; } = [];

    /// <summary>With none, the game is silent and otherwise the same.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The folder for saves and settings. It need not exist yet.</summary>
    public string DataFolder { get; init; } = "";

    public Action<LogEntry> Log { get; init; } = entry => entry.WriteToConsole();
}
