/*
 * Fills four elements of a pop-up from the table entry of some goods; both overloads end in the
 * same writes, through a bag of elements built on first use and then kept.
 */
namespace Shanhe.Game.Screens.Goods;

/// <summary>The name, kind, picture and description of goods, inside a pop-up.</summary>
public sealed class ItemInfoUI : Component
{
    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void InitUI(BaseGoods goods) => InitUI(goods.conf);

    public void InitUI(BaseGoodsConf conf)
    {
        UIBag.SetText("Text_Type_Num", ItemSecondTypeConf.GetItemSecondTypeConf(conf.sectype).name);
        UIBag.SetText("Text_Desc", conf.des);
        UIBag.SetText("Text_Name", conf.name);
        UIBag.SetSprite("Image_Item", conf.GetIcon());
    }
}
