namespace Shanhe.Game.World.Screens;

// The goods pop-ups of the shops and of a visiting trader, one at a time.
public sealed partial class ExploreSceneUIManager
{
    private ShopItemInfoUI? shopItemInfoUI;

    /// <summary>Goods of the kind on show refill the open pop-up; goods of another kind replace it.</summary>
    public void ShowShopItemInfoUI(City city, Shop shop, BaseGoods goods, bool isInBag, Action<BaseGoods, bool>? success)
    {
        var name = ShopItemInfoPanel(goods.conf.type);
        if (shopItemInfoUI is { } open && open.panelName != name) RemoveShopItemInfoUI();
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
