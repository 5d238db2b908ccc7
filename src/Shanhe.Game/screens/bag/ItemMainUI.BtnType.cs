namespace Shanhe.Game.Screens.Bag;

// The filters of the grid.
public sealed partial class ItemMainUI
{
    public enum BtnType
    {
        All = 0,
        Goods = 1,
        Prop = 2,
        Equips = 3,
    }

    private static readonly Filter[] Filters =
    [
        new(BtnType.All, [GoodsType.Item, GoodsType.Prop, GoodsType.Treasure, GoodsType.Weapon, GoodsType.Armor]),
        new(BtnType.Goods, [GoodsType.Item]),
        new(BtnType.Prop, [GoodsType.Prop]),
        new(BtnType.Equips, [GoodsType.Treasure, GoodsType.Weapon, GoodsType.Armor]),
    ];

    /// <summary>A filter's button and its two looks are named by its number.</summary>
    private sealed record Filter(BtnType Type, GoodsType[] Kinds)
    {
        public string Button => "Btn_Shaixuan" + (int)Type;

        public string On => "Shaixuan" + (int)Type;

        public string Off => "Off_Shaixuan" + (int)Type;
    }
}
