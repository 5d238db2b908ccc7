namespace Shanhe.Dev.Shots.Icons;

/// <summary>One icon on a sheet: its sprite, the id it is named by, the names of the records that show it.</summary>
/// <param name="Plate">The quality plate under it, if it lies on one.</param>
public sealed record IconCard(string Sprite, string Id, string Name, string? Plate = null);
