namespace Shanhe.Game.Cities.Shops;

/// <summary>The shop's pop-up for a piece of equipment: its card, with no hero to compare it with.</summary>
public sealed class ShopEquipInfoUI : ShopItemInfoUI
{
    public override void ShowItemInfo()
    {
        PlacePanel();
        UIBag.Get<EquipInfo>("EquipInfo").InitUI(item!);
    }
}
