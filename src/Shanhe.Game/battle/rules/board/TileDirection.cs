namespace Shanhe.Game.Battle.Rules.Board;

/// <summary>Where a tile lies from its neighbour: up is north, right is east.</summary>
public enum TileDirection { Up = 0, Down = 1, Left = 2, Right = 3, None = 4 }
