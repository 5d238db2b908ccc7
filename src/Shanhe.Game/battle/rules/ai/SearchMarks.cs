namespace Shanhe.Game.Battle.Rules.Ai;

/// <summary>
/// Keeps the scratch values that a range search leaves on the tiles, and puts them back when disposed, so that a
/// search made on the side leaves the acting hero's ranges as they were.
/// </summary>
public sealed class SearchMarks : IDisposable
{
    private readonly List<(LogicTile Tile, int LeftCost, int Distance, LogicTile[] AttackFrom)> marks;

    public SearchMarks(BattleBoardController board) =>
        marks = [.. board.AllTiles().Select(tile => (tile, tile.leftCost, tile.distance, tile.canAttackFromTiles.Count == 0 ? [] : tile.canAttackFromTiles.ToArray()))];

    public void Dispose()
    {
        foreach (var (tile, leftCost, distance, attackFrom) in marks)
        {
            (tile.leftCost, tile.distance) = (leftCost, distance);
            tile.canAttackFromTiles.Clear();
            tile.canAttackFromTiles.AddRange(attackFrom);
        }
    }
}
