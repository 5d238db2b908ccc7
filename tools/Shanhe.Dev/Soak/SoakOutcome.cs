namespace Shanhe.Dev.Soak;

/// <summary>How a battle of the soak ended: its result, its rounds and its game time; or why it failed.</summary>
public readonly record struct SoakOutcome(EndType End, int Rounds, float Seconds, string? Failure);
