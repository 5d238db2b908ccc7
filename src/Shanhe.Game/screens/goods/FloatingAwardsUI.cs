namespace Shanhe.Game.Screens.Goods;

/// <summary>The store of the world map and of talks, for the goods of events, relic sites and rewards.</summary>
public sealed class FloatingAwardsUI : DepositUI;
