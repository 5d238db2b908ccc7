namespace Shanhe.Game.Screens.Goods;

/// <summary>The pop-up of a piece of equipment: its card, and buttons to put it on, swap it or take it off.</summary>
public sealed class BagEquipInfoUI : BagItemInfoUI
{
    private const string CannotWear = "武将无法穿戴";
    private const string TooLow = "武将不满足穿戴条件";
    private const string SlotTaken = "武将已经穿戴其他装备";

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Tihuan", ReplaceEquip);
        UIBag.OnClick("Btn_Remove", UnsnatchEquip);
        UIBag.OnClick("Btn_Use", Equip);
    }

    public override void ShowItemInfo()
    {
        var marker = !isBagUI ? "Hero_L" : isInBag ? "Bag_L" : "Bag_R";
        UIBag["Panel"].UiRect.AnchoredPosition = UIBag[marker].UiRect.AnchoredPosition;
        UIBag.Get<EquipInfo>("EquipInfo").InitUI(item!);
    }

    /// <summary>A gift is never put on: the hero who would receive it may not even be in the party.</summary>
    public override void RefreshBtn()
    {
        base.RefreshBtn();
        var fits = FitsSomeSlot();
        UIBag.Show("Btn_Use", isInBag && !isSendGift && fits);
        UIBag.Show("Text_Unfit", isInBag && !isSendGift && !fits);
        foreach (var worn in new[] { "Image_Mark", "Btn_Tihuan", "Btn_Remove" }) UIBag.Show(worn, !isInBag);
    }

    public void Equip()
    {
        if (hero is null || item is not HeroEquip equip) return;
        if (!FitsSomeSlot())
        {
            PopBoxUICanvas.GetInstance.ShowError(CannotWear);
            return;
        }

        if (!equip.IsCanEquip(hero))
        {
            PopBoxUICanvas.GetInstance.ShowError(TooLow);
            return;
        }

        if (!hero.AddEquip(equip))
        {
            PopBoxUICanvas.GetInstance.ShowError(SlotTaken);
            return;
        }

        DebugLog.Log("装备-------");
        Grid.userData.RemoveMaterial(equip, 1);
        HeadUIManager.GetInstance.RefreshHeroInfo(hero, null);
        InitiativeBack();
        AnnounceBagChange();
    }

    public void ReplaceEquip()
    {
        if (hero is not null && item is HeroEquip equip)
        {
            HeadUIManager.GetInstance.ShowEquipPoolUI(equip, hero, Array.IndexOf(hero.heroEquips, equip));
        }

        InitiativeBack();
    }

    /// <summary>Taking off never asks for room: the bag may go over its capacity, and the store's close will say so.</summary>
    public void UnsnatchEquip()
    {
        if (hero is not null && item is HeroEquip equip)
        {
            var slot = Array.IndexOf(hero.heroEquips, equip);
            if (slot >= 0)
            {
                Grid.userData.materialBag.Add(equip);
                hero.RemoveEquip(slot);
            }

            AnnounceBagChange();
            HeadUIManager.GetInstance.RefreshHeroInfo(hero, null);
        }

        InitiativeBack();
    }

    private bool FitsSomeSlot() =>
        hero is not null && item is HeroEquip equip
        && Enumerable.Range(0, Hero.EquipSlotCount).Any(slot => hero.IsCanAddEquip(equip, slot));
}
