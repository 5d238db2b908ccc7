/*
 * SetData fills the entry from one piece and makes a tap open its details.
 */
namespace Shanhe.Game.Screens.Info;

/// <summary>A piece of equipment's entry: its icon and name.</summary>
public sealed class InformationEquipItemUI : Component
{
    [NotCloned] public ChildBag? UIBag;

    public void SetData(HeroEquip equip)
    {
        Owner.Active = true;
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        UIBag.SetText("EquipItemNameText", equip.GetName());
        UIBag.SetSprite("Image_Icon", equip.conf.GetIcon());
        // The handler captures the piece itself, so the details get the same instance that the
        // entry shows.
        Owner.Need<Button>().Clicked.Set(() => HeadUIManager.GetInstance.ShowEquipDetailsUI(equip));
    }
}
