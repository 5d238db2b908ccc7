namespace Shanhe.Bake;

/// <summary>How many files one bake drew, copied and removed, and which it could not make.</summary>
public sealed record BakeReport(int Drawn, int Copied, int Removed, IReadOnlyList<BakeFault> Faults);
