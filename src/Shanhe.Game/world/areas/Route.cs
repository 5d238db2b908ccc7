namespace Shanhe.Game.World.Areas;

/// <summary>A numbered point of a way.</summary>
public sealed record Route(int pointNum, Vector3 position);
