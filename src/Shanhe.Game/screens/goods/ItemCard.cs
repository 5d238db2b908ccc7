namespace Shanhe.Game.Screens.Goods;

/// <summary>The icon and count of one stack in a goods grid.</summary>
public sealed class ItemCard : Component
{
    /// <summary>The count when the card was made.</summary>
    [NotCloned] public int Num;
    [NotCloned] public BaseGoodsConf? conf;

    public void InitUI(BaseGoods goods)
    {
        (conf, Num) = (goods.conf, goods.num);
        RefreshUI();
    }

    public void RefreshUI()
    {
        var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        if (bag.Find("Item_Num") is not null) bag.SetText("Item_Num", Num > 1 ? Num.ToString() : "");
        bag.SetSprite("Image_Icon", conf?.GetIcon());
    }
}
