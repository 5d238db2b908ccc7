namespace Shanhe.Game.Content.Goods;

/// <summary>Where a new piece of equipment comes from, which weights its prefix.</summary>
public enum GoodsResource { BattleDrop, Awards, Shop }
