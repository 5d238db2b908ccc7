namespace Shanhe.Engine.Figures;

/// <summary>Keyed changes to a figure's rest pose, and the named moments among them.</summary>
public sealed record FigureAnimation(string Name, float Length, IReadOnlyList<(float Time, string Name)> Events)
{
    /// <summary>Each with the index of its bone or, for opacity, its slot.</summary>
    internal (int Index, Track Track)[] Tracks { get; init; } = [];
}
