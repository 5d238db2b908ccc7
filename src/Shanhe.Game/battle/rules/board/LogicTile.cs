namespace Shanhe.Game.Battle.Rules.Board;

/// <summary>One square of the battle board. X grows to the east and Y to the north.</summary>
public sealed class LogicTile
{
    public int X;
    public int Y;
    public BattleTerrain terrain = BattleTerrain.None;
}
