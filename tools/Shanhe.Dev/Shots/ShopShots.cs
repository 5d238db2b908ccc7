using static Shanhe.Dev.Stages.ShopStage;

namespace Shanhe.Dev.Shots;

/// <summary>The shops of 阳翟, their goods pop-ups and a visitor's stock, in a new game whose bag holds goods to sell.</summary>
public static class ShopShots
{
    /// <summary>The market, its keeper greeting the player.</summary>
    [Shot] public static Player ShopUI() => InShop(CityBuildType.Market).Wait(1.5f);

    [Shot] public static Player PropShopUI() => InShop(CityBuildType.PropsShop).Wait(1.5f);

    [Shot] public static Player WeaponShopUI() => InShop(CityBuildType.EquipShop).Wait(1.5f);

    [Shot] public static Player ArmorShopUI() => OnMap().Enter(CityBuildType.ArmorShop, Changshe).Wait(1.5f);

    /// <summary>The treasure shop of the capital.</summary>
    [Shot] public static Player TreasureShopUI() => OnMap().Enter(CityBuildType.TreasureShop, Luoyang).Wait(1.5f);

    [Shot]
    public static Player ShopItemInfoUI()
    {
        var player = InShop(CityBuildType.Market);
        return player.Click(player.Find("ItemTable_C").FindDescendant("item")!).Settle().Wait(0.5f);
    }

    [Shot]
    public static Player ShopPropInfoUI()
    {
        var player = InShop(CityBuildType.PropsShop);
        return player.Click(player.Find("ItemTable").FindDescendant("item")!).Settle().Wait(0.5f);
    }

    [Shot]
    public static Player ShopEquipInfoUI()
    {
        var player = InShop(CityBuildType.EquipShop);
        return player.Click(player.Find("ItemTable_C").FindDescendant("item")!).Settle().Wait(0.5f);
    }

    [Shot]
    public static Player MysticalShopUI()
    {
        var player = OnMap();
        MessageCenter.Dispatch(Trader(), "ShowMysticalShopUI");
        return player.Settle().Wait(0.5f);
    }

    private static GamePlayer InShop(CityBuildType shop) => OnMap().Enter(shop);
}
