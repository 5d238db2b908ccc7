namespace Shanhe.Game.Cities.Shops;

/// <summary>
/// What every counter shows: the player's bag beside the shop's stock, how full the bag is and the player's coins. A
/// tap on goods opens their pop-up, to buy from the stock or to sell from the bag.
/// </summary>
public sealed class ShopCounter
{
    private const string FillFormat = "{0}/{1}";
    private const string OverFillFormat = "<color=#FF0000>{0}</color>/{1}";

    private readonly ChildBag bag;

    /// <summary>Binds the player's grid on "ItemTable" and the stock's on "ItemTable_C".</summary>
    public ShopCounter(ChildBag bag, Action<BaseGoods> sell, Action<BaseGoods> buy)
    {
        this.bag = bag;
        MyBag = bag.Get<ItemTableUI>("ItemTable");
        Stock = bag.Get<ItemTableUI>("ItemTable_C");
        MyBag.CbClickItem.Set(tapped => sell(tapped.item));
        Stock.CbClickItem.Set(tapped => buy(tapped.item));
    }

    public ItemTableUI MyBag { get; }

    public ItemTableUI Stock { get; }

    /// <summary>More goods are carried than the bag holds, as taking off equipment or a reward may leave it.</summary>
    public static bool IsBagOverfull => Grid.userData.materialBag.GetUseCapacity() > Grid.userData.materialBag.capacity;

    public void Refresh(Shop shop)
    {
        var carried = Grid.userData.materialBag;
        var used = carried.GetUseCapacity();
        bag.SetText("Wupin_Num", string.Format(IsBagOverfull ? OverFillFormat : FillFormat, used, carried.capacity));
        bag.SetText("Wanjia_Tongqian_Num", Grid.userData.coin.ToString());
        MyBag.RefreshUI(carried.materials);
        Stock.RefreshUI(shop.materialBag.materials);
    }

    public void ResetUI()
    {
        MyBag.ResetUI();
        Stock.ResetUI();
    }

    public void OnExit()
    {
        MyBag.OnExit();
        Stock.OnExit();
    }

    /// <summary>Opens the pop-up of goods tapped at this counter.</summary>
    public static void ShowGoods(City city, Shop shop, BaseGoods goods, bool isInBag, Action<BaseGoods, bool> success) =>
        Grid.exploreSceneManager?.uiManager?.ShowShopItemInfoUI(city, shop, goods, isInBag, success);
}
