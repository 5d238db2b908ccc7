using System.Globalization;
using System.Text.RegularExpressions;
using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Battle.Rules.Board;

// Building the board from a battlefield's tile layers.
public sealed partial class BattleBoardController
{
    /// <summary>
    /// Places the battlefield and lays a tile on each cell of its ground layer; the other layers then give terrain and
    /// obstacles, to their own cell and to the cells their tile's name adds as offsets, such as "Jt(1,0)(0,1)".
    /// </summary>
    public bool InitLogicTiles(string battlefield)
    {
        field = Battlefield.Spawn(battlefield, Owner);
        if (field is null) return false;
        tileLayers = Battlefield.Layers(field);
        if (tileLayers.Count == 0)
        {
            DebugLog.LogError($"The battlefield \"{battlefield}\" has no tile layer.");
            return false;
        }

        baseLayer = tileLayers[0];
        if (Battlefield.CameraBounds(field) is { } bounds) cameraRectBounds = bounds;
        else DebugLog.LogError($"The battlefield \"{battlefield}\" has neither \"Ditu\" nor \"CameraRect\".");
        (cellSize_X, cellSize_Y) = (baseLayer.CellSize.X, baseLayer.CellSize.Y);
        LayGround(baseLayer);
        foreach (var layer in tileLayers.Skip(1)) LayOver(layer);
        return true;
    }

    private void LayGround(TileLayer ground)
    {
        // Coordinates count from the bounds as stored, so that they stay put when a layer's edge rows are empty.
        var bounds = ground.Bounds;
        var block = ground.GetTilesBlock(bounds);
        tileSize = (bounds.Columns, bounds.Rows);
        logicTiles = new LogicTile?[bounds.Columns, bounds.Rows];
        allLogicTilesDic = [];
        for (var y = 0; y < bounds.Rows; y++)
        {
            for (var x = 0; x < bounds.Columns; x++)
            {
                if (block[y * bounds.Columns + x] is not { } asset) continue;
                var cell = bounds.Min + new Cell(x, y);
                var tile = new LogicTile(x, y, asset)
                {
                    terrain = TerrainConf.GetTileTerrain(asset.Name),
                    LocalPos = cell,
                    board = this,
                };
                logicTiles[x, y] = tile;
                allLogicTilesDic[cell] = tile;
                if (x > 0) LogicTile.MakeEastWestNeighbor(tile, logicTiles[x - 1, y]);
                if (y > 0) LogicTile.MakeNorthSouthNeighbor(tile, logicTiles[x, y - 1]);
            }
        }
    }

    private void LayOver(TileLayer layer)
    {
        foreach (var (cell, asset) in layer.Tiles)
        {
            if (!allLogicTilesDic.TryGetValue(cell, out var tile))
            {
                DebugLog.LogError("TileLayer:" + layer.Name + "，坐标 ：" + cell + ",放置了tile,但是没有在Jichu层放置基础地形！");
                continue;
            }

            var terrain = TerrainConf.GetTileTerrain(asset.Name);
            var obstacle = BarrierConf.GetTileBarrier(asset.Name);
            if (terrain == BattleTerrain.None && obstacle == BattleBarrierType.None) continue;
            List<LogicTile> covered = [tile, .. Offsets(asset.Name).Select(offset => GetLogicTileByXY(cell + offset)).OfType<LogicTile>()];
            foreach (var each in covered)
            {
                if (terrain != BattleTerrain.None) each.terrain = terrain;
                if (obstacle != BattleBarrierType.None) each.SetBarrier(obstacle);
            }
        }
    }

    /// <summary>The cells that a tile's name adds to its own, each written "(dx,dy)".</summary>
    private static IEnumerable<Cell> Offsets(string name)
    {
        foreach (Match match in OffsetPattern().Matches(name))
        {
            var parts = match.Groups[1].Value.Split(',');
            if (parts.Length == 2 && Int(parts[0]) is { } dx && Int(parts[1]) is { } dy) yield return new(dx, dy);
            else DebugLog.LogError($"The tile \"{name}\" has an offset \"{match.Value}\" that is not two whole numbers.");
        }
    }

    private static int? Int(string text) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    [GeneratedRegex(@"\((.+?)\)")]
    private static partial Regex OffsetPattern();
}
