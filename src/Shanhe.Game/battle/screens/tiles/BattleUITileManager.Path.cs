namespace Shanhe.Game.Battle.Screens.Tiles;

// The arrows of a walk: a start, a piece on each tile passed, and a head pointing the way of the last step.
public sealed partial class BattleUITileManager
{
    private const int ShortestPath = 2;

    /// <summary>Draws the arrows of a path in place of the last ones; a path of one tile only clears them.</summary>
    public void ShowMoveLineTile(List<LogicTile> tiles)
    {
        ClearMoveLineUITiles();
        if (tiles.Count < ShortestPath) return;
        AddPathPiece(tiles[0], UITileType.MoveLine_Begin);
        for (var i = 1; i < tiles.Count - 1; i++)
        {
            var piece = MiddlePiece(Step(tiles[i - 1], tiles[i]), Step(tiles[i], tiles[i + 1]));
            if (piece is { } type) AddPathPiece(tiles[i], type);
        }

        AddPathPiece(tiles[^1], EndPiece(Step(tiles[^2], tiles[^1])));
    }

    /// <summary>The piece of a tile passed, by the way the walk comes in and goes out; none for a turn back.</summary>
    public static UITileType? MiddlePiece(TileDirection into, TileDirection outOf) => (into, outOf) switch
    {
        (TileDirection.Up or TileDirection.Down, var same) when same == into => UITileType.MoveLine_Right,
        (TileDirection.Left or TileDirection.Right, var same) when same == into => UITileType.MoveLine_Left,
        (TileDirection.Up, TileDirection.Left) or (TileDirection.Right, TileDirection.Down) => UITileType.MoveLineRound_Down,
        (TileDirection.Up, TileDirection.Right) or (TileDirection.Left, TileDirection.Down) => UITileType.MoveLineRound_Right,
        (TileDirection.Down, TileDirection.Left) or (TileDirection.Right, TileDirection.Up) => UITileType.MoveLineRound_Left,
        (TileDirection.Down, TileDirection.Right) or (TileDirection.Left, TileDirection.Up) => UITileType.MoveLineRound_Up,
        _ => null,
    };

    /// <summary>The arrow's head, by the way of the last step; a jump from afar points up-left.</summary>
    public static UITileType EndPiece(TileDirection into) => into switch
    {
        TileDirection.Down => UITileType.MoveEndLine_Right_Down,
        TileDirection.Left => UITileType.MoveEndLine_Left_Down,
        TileDirection.Right => UITileType.MoveEndLine_Right_Up,
        _ => UITileType.MoveEndLine_Left_Up,
    };

    private static TileDirection Step(LogicTile from, LogicTile to) => BattleSceneUtil.GetTileDirectionToAnother(from, to);

    private void AddPathPiece(LogicTile tile, UITileType type)
    {
        if (Place(tile, type) is { } piece) moveLineUITiles.Add(piece);
    }
}
