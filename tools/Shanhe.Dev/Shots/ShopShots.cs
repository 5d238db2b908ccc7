using static Shanhe.Dev.Stages.ShopStage;

namespace Shanhe.Dev.Shots;

/// <summary>The shops of 阳翟 and their goods pop-ups, in a new game whose bag holds goods to sell.</summary>
public static class ShopShots
{
    [Shot]
    public static Player ShopItemInfoUI() => Show(() =>
    {
        var market = Home.GetShop(CityBuildType.Market);
        MapCanvas.ShowShopItemInfoUI(Home, market, market.materialBag.Stacks().First(), false, null);
    });

    [Shot]
    public static Player ShopPropInfoUI() => Show(() =>
        MapCanvas.ShowShopItemInfoUI(Home, Home.GetShop(CityBuildType.PropsShop), Carrying(Salve), true, null));

    [Shot]
    public static Player ShopEquipInfoUI() => Show(() =>
    {
        var smith = Home.GetShop(CityBuildType.EquipShop);
        MapCanvas.ShowShopItemInfoUI(Home, smith, smith.materialBag.Stacks().First(), false, null);
    });

    private static Player Show(Action open)
    {
        var player = OnMap();
        open();
        return player.Settle().Wait(0.5f);
    }
}
