namespace Shanhe.Game.Cities.Shops;

// Buying and selling the chosen count.
public partial class ShopItemInfoUI
{
    private const string TooFewCoins = "94013";
    private const string BagFull = "背包容量不足";

    /// <summary>
    /// Charges the count at the unit price, less the city's goodwill when its chance comes up: so the sum charged may
    /// be below the total shown. The bag must take the count chosen, not the whole stack on offer.
    /// </summary>
    public void Buy()
    {
        if (item is null || shop is null || city is null) return;

        var factor = ShopPrices.DrawPriceFactor(city);
        var total = (int)(num * price * factor);
        var game = Grid.userData;
        if (game.coin < total)
        {
            PopBoxUICanvas.GetInstance.ShowError(TooFewCoins);
            return;
        }

        if (!game.materialBag.CheckIsAdd(item.Copy(num)))
        {
            PopBoxUICanvas.GetInstance.ShowError(BagFull);
            return;
        }

        var bought = item;
        game.BuyGoods(bought, num, shop, total);
        successAction?.Invoke(bought, factor < 1);
        InitiativeBack();
    }

    /// <summary>Shops never refuse what the player brings, and always have the coins.</summary>
    public void Sell()
    {
        if (item is null || shop is null) return;

        var sold = item;
        Grid.userData.SellGoods(sold, num, shop, GetSumPrice());
        successAction?.Invoke(sold, false);
        InitiativeBack();
    }
}
