namespace Shanhe.Game.Content.Battles;

/// <summary>How well a troop fights on a terrain: the percentage of its attack and defence that counts.</summary>
public enum TerrainEffect { S = 120, A = 110, B = 100, C = 90, D = 80, E = 0 }
