using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Board;

/// <summary>An obstacle placed on a tile, whose area may give the heroes in it a status effect and a trigger.</summary>
public sealed class BattleBarrier(BarrierConf conf, LogicTile tile)
{
    public readonly BarrierConf conf = conf;

    /// <summary>The tile it stands on.</summary>
    public readonly LogicTile tile = tile;

    /// <summary>Whether its area acts on heroes of this troop: on all, unless it names some.</summary>
    public bool Affects(SoldierType type) =>
        conf.soliderType is not { Count: > 0 } types || types.Contains(((int)type).ToString(CultureInfo.InvariantCulture));
}
