namespace Shanhe.Game.Screens.Goods;

/// <summary>A prop's name, kind, picture, description and what it does, inside a pop-up.</summary>
public sealed class PropInfo : Component
{
    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void InitUI(BaseGoods goods) => InitUI(goods.conf);

    public void InitUI(BaseGoodsConf conf)
    {
        UIBag.SetText("Text_Effect", (conf as PropConf)?.effectdes);
        UIBag.SetText("Text_Type_Num", ItemSecondTypeConf.GetItemSecondTypeConf(conf.sectype).name);
        UIBag.SetText("Text_Name", conf.name);
        UIBag.SetSprite("Image_Item", conf.GetIcon());
        UIBag.SetText("Text_Desc", conf.des);
    }
}
