namespace Shanhe.Engine.Animation;

/// <summary>A named animation of an object and its descendants. It never changes, so clones share it.</summary>
public sealed class Clip : IAsset
{
    internal Clip(string name, float length) => (Name, Length) = (name, length);

    public string Name { get; }

    /// <summary>The seconds of one pass at speed 1.</summary>
    public float Length { get; }

    /// <summary>The names of the methods that its events call.</summary>
    public IEnumerable<string> CalledMethods => Events.Select(entry => entry.Method);

    /// <summary>The clip that follows it, which for a loop is itself; null if it holds its last pose.</summary>
    internal string? Next { get; init; }

    /// <summary>The flag and value that start it.</summary>
    internal (string Flag, bool Value)? Trigger { get; init; }

    internal Track[] Tracks { get; init; } = [];

    /// <summary>In order of time.</summary>
    internal (float Time, string Method)[] Events { get; init; } = [];
}
