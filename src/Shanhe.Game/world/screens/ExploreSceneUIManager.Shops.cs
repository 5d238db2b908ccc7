namespace Shanhe.Game.World.Screens;

// A visiting trader's stock, and the goods pop-ups of the counters, one at a time.
public sealed partial class ExploreSceneUIManager
{
    private ShopItemInfoUI? shopItemInfoUI;
    private MysticalShopUI? mysticalShopUI;

    /// <summary>A visitor who trades has finished his talk: his stock opens, and an open one is bound to him anew.</summary>
    public void ShowMysticalShopUI(MessageData message)
    {
        if (message.sender is not BuildHeroControl visitor)
        {
            DebugLog.LogError($"\"{message.msgName}\" came from no visitor.");
            return;
        }

        OpenSlot(ref mysticalShopUI);
        mysticalShopUI?.InitData(visitor, RemoveMysticalShopUI);
    }

    public void RemoveMysticalShopUI() => CloseSlot(ref mysticalShopUI);

    /// <summary>
    /// Goods of the type on show refill the open pop-up; goods of another type replace it, even where both types use
    /// the same pop-up, as a weapon and a piece of armour do.
    /// </summary>
    public void ShowShopItemInfoUI(City city, Shop shop, BaseGoods goods, bool isInBag, Action<BaseGoods, bool>? success)
    {
        var name = ShopItemInfoPanel(goods.conf.type);
        if (shopItemInfoUI is { } open && open.item?.conf.type != goods.conf.type) RemoveShopItemInfoUI();
        var wasOpen = shopItemInfoUI is not null;
        OpenSlot(ref shopItemInfoUI, name);
        shopItemInfoUI?.InitUI(city, shop, goods, isInBag, RemoveShopItemInfoUI, success, wasOpen);
    }

    public void RemoveShopItemInfoUI() => CloseSlot(ref shopItemInfoUI);

    private static string ShopItemInfoPanel(GoodsType type) => type switch
    {
        GoodsType.Item => nameof(ShopItemInfoUI),
        GoodsType.Prop => nameof(ShopPropInfoUI),
        _ => nameof(ShopEquipInfoUI),
    };
}
