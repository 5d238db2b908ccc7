namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// The equipment tab of the hero page: his four slots, a weapon, an armour and two treasures. An empty slot opens the
/// picker, a worn piece its pop-up, and one button takes everything off into the bag.
/// </summary>
public sealed class HeroEquipPanel : BasePanel
{
    private const string QualityFolder = "Icon/EquipQualityIcon/";
    private const string AddButton = "Image_add", WornButton = "Image_iconbg_w", Icon = "icon_w";

    /// <summary>Binds every button for this hero and for what each slot holds now.</summary>
    public void InitUI(Hero hero)
    {
        for (var i = 0; i < Hero.EquipSlotCount; i++)
        {
            var (slot, worn) = (i, hero.heroEquips[i]);
            RefreshItem(slot, worn);
            UIBag.OnClick(AddButton + slot, () => HeadUIManager.GetInstance.ShowEquipPoolUI(worn, hero, slot));
            UIBag.OnClick(WornButton + slot, worn is null
                ? null
                : () => HeadUIManager.GetInstance.ShowBagItemInfoUI(hero, worn, false, false, false));
        }

        UIBag.OnClick("Button_delete", () => TakeOffAll(hero));
    }

    public void RefreshItem(int index, HeroEquip? heroEquip)
    {
        UIBag.Show(AddButton + index, heroEquip is null);
        UIBag.Show(WornButton + index, heroEquip is not null);
        if (heroEquip is null) return;
        UIBag.SetSpriteAt(WornButton + index, QualityFolder + heroEquip.conf.quality);
        UIBag.SetSprite(Icon + index, heroEquip.conf.GetIcon());
    }

    /// <summary>Each piece goes back into the bag as if taken off alone, so his health follows each change.</summary>
    private void TakeOffAll(Hero hero)
    {
        for (var i = 0; i < Hero.EquipSlotCount; i++)
        {
            if (hero.heroEquips[i] is not { } worn) continue;
            Grid.userData.materialBag.Add(worn);
            hero.RemoveEquip(i);
        }

        MessageCenter.Dispatch(this, "RefreshMeatrailBag");
        HeadUIManager.GetInstance.RefreshHeroInfo(hero, null);
    }
}
