namespace Shanhe.Game.Battle.Rules.Ranges;

/// <summary>Every way a skill could be cast this turn: tile to cast from, then its aims, in the order found.</summary>
public sealed class CastPlacements : OrderedDictionary<LogicTile, CastAims>;
