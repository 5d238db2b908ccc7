/*
 * Members count up from 101, so inserting one renumbers those after it.
 */
namespace Shanhe.Game.Content.Goods;

public enum GoodsType { Prop = 101, Item, Weapon, Armor, Treasure }
