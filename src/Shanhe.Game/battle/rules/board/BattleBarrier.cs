using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Board;

/// <summary>An obstacle placed on a tile, whose area may give the heroes in it a status effect and a trigger.</summary>
public sealed class BattleBarrier(BarrierConf conf, LogicTile tile)
{
    public readonly BarrierConf conf = conf;

    /// <summary>The tile it stands on.</summary>
    public readonly LogicTile tile = tile;

    /// <summary>
    /// Puts an obstacle on a tile and lets its area cover the tiles around. One without a record is logged and left out:
    /// the tile then keeps nobody out.
    /// </summary>
    public static BattleBarrier? Place(BattleBarrierType type, LogicTile tile)
    {
        if (BarrierConf.GetBarrierConf(type) is not { } conf)
        {
            DebugLog.LogError($"No obstacle {(int)type}; the tile {tile} stays open.");
            return null;
        }

        var barrier = new BattleBarrier(conf, tile);
        foreach (var covered in barrier.GetRangTiles()) covered.AddBarrierDetermine(barrier);
        return barrier;
    }

    /// <summary>Whether its area acts on heroes of this troop: on all, unless it names some.</summary>
    public bool Affects(SoldierType type) =>
        conf.soliderType is not { Count: > 0 } types || types.Contains(((int)type).ToString(CultureInfo.InvariantCulture));

    /// <summary>The tiles of its area that lie on the board.</summary>
    public List<LogicTile> GetRangTiles() =>
        tile.board?.moveController is { } ranges ? ranges.GetAttackTilesFromOneTile(tile, tile, conf.range) : [];

    public void Exit()
    {
        DebugLog.Log("Exit:" + conf.name);
        foreach (var covered in GetRangTiles()) covered.RemoveBarrierDetermine(this);
    }
}
