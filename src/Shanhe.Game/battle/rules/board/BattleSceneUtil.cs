namespace Shanhe.Game.Battle.Rules.Board;

public static class BattleSceneUtil
{
    /// <summary>Orders tiles nearest first, and keeps each one's distance as the sort key of its overlay's animation.</summary>
    public static void SortLogicTileListByDisFromTile(List<LogicTile> tiles, LogicTile from)
    {
        foreach (var tile in tiles) tile.animSortNum = BattleMapAStar.GetManhattanDistanceLogicTiles(tile, from);
        tiles.Sort((a, b) => a.animSortNum.CompareTo(b.animSortNum));
    }

    /// <summary>The direction of a neighbour; <see cref="TileDirection.None"/> for any tile that is not one.</summary>
    public static TileDirection GetTileDirectionToAnother(LogicTile tile, LogicTile other) =>
        (other.X - tile.X, other.Y - tile.Y) switch
        {
            (0, 1) => TileDirection.Up,
            (0, -1) => TileDirection.Down,
            (-1, 0) => TileDirection.Left,
            (1, 0) => TileDirection.Right,
            _ => TileDirection.None,
        };
}
