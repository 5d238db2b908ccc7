namespace Shanhe.Game.Cities.Shops;

/// <summary>
/// A shop of the city: the market or a shop of props, weapons, armour or treasures. The player's bag and the shop's
/// stock stand side by side; the keeper greets him and remarks on what he buys; the building's other characters and
/// the visitors staying there have slots of their own.
/// </summary>
public sealed partial class ShopBuildUI : BuildBaseUI
{
    private const string OverfullBag = "94014";

    [NotCloned] public Shop? shop;
    [NotCloned] public ShopBossUI? shopBossUI;

    private ShopCounter? counter;

    public ItemTableUI? myBagItemsUI => counter?.MyBag;

    public ItemTableUI? shopBagItemsUI => counter?.Stock;

    private City? City => buildingControl?.city;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        counter = new(UIBag, ClickItemCallback, ClickShopItemCallback);
        UIBag.OnClick("Btn_Zhengli", CbArrange);
    }

    /// <summary>Binds the shop of the building being entered, which is stocked on its first opening.</summary>
    public override void InitData()
    {
        counter?.ResetUI();
        shop = buildingControl is { city: { } city } control ? city.GetShop(control.buildID) : null;
        RefreshBossUI();
        Refresh();
    }

    protected override void RefreshUI() =>
        ShowInterior(UIBag.Get<Image>("Background"), (int)(buildingControl?.buildID ?? CityBuildType.None));

    /// <summary>The interior of the building, when it has been painted; else the plain backdrop shows.</summary>
    public static void ShowInterior(Image background, int buildID)
    {
        background.Sprite = SpritesDataManager.GetSprite($"City/BuildingBg/{buildID}");
        background.Enabled = background.Sprite is not null;
    }

    public void RefreshBossUI()
    {
        shopBossUI = UIBag["BossHeadContent"].GetOrAdd<ShopBossUI>();
        if (buildingControl is { } control) shopBossUI.InitBuild(control.bossNpc, this);
    }

    public void Refresh()
    {
        if (shop is not null) counter?.Refresh(shop);
    }

    public override void Meettalk() => shopBossUI?.Meettalk();

    public void CbArrange()
    {
        Grid.userData.materialBag.Arrange();
        Refresh();
    }

    /// <summary>No one leaves carrying more than the bag holds: he must sell first.</summary>
    public override void OutBuild()
    {
        if (ShopCounter.IsBagOverfull) PopBoxUICanvas.GetInstance.ShowError(OverfullBag);
        else base.OutBuild();
    }

    public void ClickShopItemCallback(BaseGoods goods) => Show(goods, isInBag: false, BuySuccess);

    public void ClickItemCallback(BaseGoods goods) => Show(goods, isInBag: true, SellSuccess);

    public void BuySuccess(BaseGoods goods, bool isDiscount)
    {
        shopBossUI?.BuySuccess(goods, isDiscount);
        Refresh();
    }

    public void SellSuccess(BaseGoods goods, bool isDiscount) => Refresh();

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        counter?.OnExit();
    }

    private void Show(BaseGoods goods, bool isInBag, Action<BaseGoods, bool> success)
    {
        if (City is { } city && shop is not null) ShopCounter.ShowGoods(city, shop, goods, isInBag, success);
    }
}
