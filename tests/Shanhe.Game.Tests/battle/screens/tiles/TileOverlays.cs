using Shanhe.Game.Battle.Screens.Tiles;

namespace Shanhe.Game.Tests.Battle.Screens.Tiles;

/// <summary>Reads the overlays on a test board: which are shown, and on what tile.</summary>
internal static class TileOverlays
{
    public static BattleUITileManager Overlays(this BattleBoardController board) => board.Owner.Need<BattleUITileManager>();

    public static LogicTile? TileOf(this BattleBoardController board, SceneObject overlay) =>
        board.GetTileByWorldPos(overlay.Position);

    /// <summary>The names of the overlays of a list that lie on a tile, in the order they were placed.</summary>
    public static string[] ShownOn(this BattleBoardController board, IEnumerable<SceneObject> overlays, int x, int y) =>
        [.. overlays.Where(overlay => board.TileOf(overlay) == board.GetLogicTileByConf(x, y)).Select(overlay => overlay.Name)];
}
