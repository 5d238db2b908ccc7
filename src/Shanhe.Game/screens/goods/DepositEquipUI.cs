namespace Shanhe.Game.Screens.Goods;

/// <summary>The store's pop-up for a piece of equipment, which shows its card.</summary>
public sealed class DepositEquipUI : DepositItemUI
{
    public override void InitItemInfo() => UIBag.Get<EquipInfo>("EquipInfo").InitUI(item!);
}
