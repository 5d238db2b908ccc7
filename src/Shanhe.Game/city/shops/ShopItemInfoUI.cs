namespace Shanhe.Game.Cities.Shops;

/// <summary>
/// The pop-up beside goods tapped in a shop: what they are, a count and the price, and the button that buys them from
/// the shop or sells them to it. This one is for trade goods; props and equipment have their own.
/// </summary>
public partial class ShopItemInfoUI : GoodsInfoPopup
{
    [NotCloned] public int num;

    /// <summary>What one piece costs or fetches in this city.</summary>
    [NotCloned] public int price;

    [NotCloned] public BaseGoods? item;
    [NotCloned] public City? city;
    [NotCloned] public Shop? shop;

    /// <summary>Told of a purchase or sale, and whether a purchase came cheaper.</summary>
    [NotCloned] public Action<BaseGoods, bool>? successAction;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Chushou", Sell);
        UIBag.OnClick("Btn_Goumai", Buy);
    }

    public void InitUI(City city, Shop shop, BaseGoods goods, bool isInBag, Action? close, Action<BaseGoods, bool>? success,
        bool isAddSelf)
    {
        (this.city, this.shop, item, this.isInBag) = (city, shop, goods, isInBag);
        (removeUIAction, successAction, this.isAddSelf) = (close, success, isAddSelf);
        price = isInBag ? goods.GetSellPrice(city) : goods.GetBuyPrice(city);
        ShowItemInfo();
        UIBag.Get<NumAdjustUI>("NumAdjustUI").InitUI(goods.num, RefreshNum);
        ShowPriceMarkers(goods.conf.price);
        UIBag.Show("Chushou", isInBag);
        UIBag.Show("Goumai", !isInBag);
        UIBag.SetText("Text_Desc", goods.conf.des);
    }

    /// <summary>Trade goods: their card and their list price.</summary>
    public virtual void ShowItemInfo()
    {
        UIBag.SetText("Text_Desc", item!.conf.des);
        UIBag.SetText("Jichu_Num", item.conf.price);
        UIBag.Get<ItemInfoUI>("ItemInfoUI").InitUI(item);
        PlacePanel();
    }

    public void RefreshNum(int count)
    {
        num = count;
        UIBag.SetText("UseNum", count);
        UIBag.SetText("Jiage_Num", GetSumPrice());
    }

    /// <summary>What the count comes to at the unit price. A purchase may still come cheaper.</summary>
    public int GetSumPrice() => num * price;

    protected override void ClearData() => (shop, item) = (null, null);

    private void ShowPriceMarkers(int listPrice)
    {
        UIBag.Find("Image_Up")?.Active = price > listPrice;
        UIBag.Find("Image_Down")?.Active = price < listPrice;
    }
}
