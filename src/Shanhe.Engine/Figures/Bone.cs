namespace Shanhe.Engine.Figures;

/// <param name="Parent">The parent's index; -1 for none.</param>
internal sealed record Bone(string Name, int Parent, Pose Rest);
