namespace Shanhe.Game.Cities.Shops;

/// <summary>The shop's pop-up for a prop: what it does, and what one costs here.</summary>
public sealed class ShopPropInfoUI : ShopItemInfoUI
{
    public override void ShowItemInfo()
    {
        PlacePanel();
        UIBag.Get<PropInfo>("PropInfo").InitUI(item!);
        UIBag.SetText("price_Num", price);
    }
}
