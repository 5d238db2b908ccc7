namespace Shanhe.Game.Battle.Rules.Ranges;

/// <summary>From one tile to cast from: each tile a skill could be aimed at, with the heroes the cast would reach.</summary>
public sealed class CastAims : OrderedDictionary<LogicTile, List<BattleHeroController>>;
