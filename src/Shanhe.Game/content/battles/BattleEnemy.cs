namespace Shanhe.Game.Content.Battles;

/// <summary>A hero of a computer team, and the tile on which it enters the battle.</summary>
public readonly record struct BattleEnemy(string heroID, int lv, int x, int y, Orientation orientation);
