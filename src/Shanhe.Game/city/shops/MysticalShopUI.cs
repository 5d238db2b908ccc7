namespace Shanhe.Game.Cities.Shops;

/// <summary>
/// Trading with a visitor, in the room he visits: the player's bag beside the visitor's own stock, which stays with
/// him for his whole stay. Unlike a shop it has no keeper, no tidying of the bag and no check of the bag's room on
/// leaving.
/// </summary>
public sealed class MysticalShopUI : BasePanel
{
    [NotCloned] public BuildHero? buildHero;
    [NotCloned] public City? city;

    private ShopCounter? counter;

    public ItemTableUI? myBagItemsUI => counter?.MyBag;

    public ItemTableUI? shopBagItemsUI => counter?.Stock;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        counter = new(UIBag, ClickItemCallback, ClickShopItemCallback);
    }

    /// <summary>Leaving hands the talk back to the visitor before the panel closes.</summary>
    public void InitData(BuildHeroControl control, Action? close)
    {
        (buildHero, city) = (control.buildHero, control.city);
        ShopBuildUI.ShowInterior(UIBag.Get<Image>("Background"), control.buildType);
        UIBag.OnClick("Btn_Exit", () =>
        {
            MessageCenter.Dispatch(control, "BranchBack");
            close?.Invoke();
        });
        Refresh();
    }

    public void Refresh()
    {
        if (buildHero?.shop is { } shop) counter?.Refresh(shop);
    }

    public void ClickShopItemCallback(BaseGoods goods) => Show(goods, isInBag: false);

    public void ClickItemCallback(BaseGoods goods) => Show(goods, isInBag: true);

    public void Success(BaseGoods goods, bool isDiscount) => Refresh();

    private void Show(BaseGoods goods, bool isInBag)
    {
        if (city is not null && buildHero?.shop is { } shop) ShopCounter.ShowGoods(city, shop, goods, isInBag, Success);
    }
}
