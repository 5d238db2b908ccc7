namespace Shanhe.Engine.Figures;

/// <summary>A place on a bone where a skin can put a part.</summary>
internal sealed record Slot(string Name, int Bone, Pose Placement, float Opacity);
