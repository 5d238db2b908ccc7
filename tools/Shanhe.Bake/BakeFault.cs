namespace Shanhe.Bake;

/// <summary>A source file that could not be baked, and why.</summary>
public sealed record BakeFault(string File, string Message);
