namespace Shanhe.Game.Battle.Rules.Board;

// The chest and the place to reach, which stand on tiles of the board.
public sealed partial class BattleBoardController
{
    public const string ChestTemplate = "TreasureChest1";
    public const string DestinationTemplate = "Destination";

    /// <summary>Puts the chest on a tile, where it stands as an obstacle. With no such tile there is no chest.</summary>
    public BattleTreasureChest? InitTreasureChest(int x, int y, IReadOnlyDictionary<string, int> goods)
    {
        if (Place(ChestTemplate, x, y) is not { } placed) return null;
        var chest = placed.Object.GetOrAdd<BattleTreasureChest>();
        chest.Init(placed.Tile, goods);
        placed.Tile.SetBarrier(BattleBarrierType.Baoxiang);
        return chest;
    }

    public SceneObject? CreateDestination(int x, int y) => Place(DestinationTemplate, x, y)?.Object;

    private (SceneObject Object, LogicTile Tile)? Place(string template, int x, int y)
    {
        if (GetLogicTileByConf(x, y) is not { } tile || baseLayer is null)
        {
            DebugLog.LogError($"There is no tile ({x}, {y}) for the {template}.");
            return null;
        }

        var placed = Packs.Spawn(Packs.BattleTreasureChest, template, field ?? Owner);
        placed.Position = baseLayer.CellToWorld(tile.LocalPos);
        return (placed, tile);
    }
}
