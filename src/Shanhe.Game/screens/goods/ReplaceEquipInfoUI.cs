namespace Shanhe.Game.Screens.Goods;

/// <summary>Over the picker: the chosen piece, and the button that puts it into the slot, the old piece going to the bag.</summary>
public sealed class ReplaceEquipInfoUI : OutsideTapPanel
{
    private const string TooLow = "武将不满足穿戴条件";
    private const string CannotWear = "武将无法穿戴";

    [NotCloned] public BaseGoods? item;
    [NotCloned] public Hero? hero;
    [NotCloned] public int index_;

    [NotCloned] public Action? successAction;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Replace", Use);
        UIBag.OnClick("Btn_Use", Use);
    }

    /// <summary>What another hero wears can only be looked at here: it shows his head and no button.</summary>
    public void InitUI(BaseGoods equip, Hero hero, int index, Hero? wearer, Action? close, bool isAddSelf, Action? success)
    {
        (item, this.hero, index_, removeUIAction, this.isAddSelf, successAction) = (equip, hero, index, close, isAddSelf, success);
        UIBag.Get<EquipInfo>("EquipInfo").InitUI(equip);
        UIBag.Hide("Btn_Use", "Btn_Replace");
        UIBag.Show("Image_Mark", wearer is not null);
        if (wearer is not null)
        {
            wearer.CreatePlayerHead(UIBag["Image_Head"]);
            return;
        }

        var filled = index is >= 0 and < Hero.EquipSlotCount && hero.heroEquips[index] is not null;
        UIBag.Show(filled ? "Btn_Replace" : "Btn_Use");
    }

    /// <summary>After a change the pop-up always closes, refilled or not: its piece is no longer where it was.</summary>
    public void Use()
    {
        if (hero is null || item is not HeroEquip equip) return;
        if (!equip.IsCanEquip(hero))
        {
            PopBoxUICanvas.GetInstance.ShowError(TooLow);
            return;
        }

        if (!hero.IsCanAddEquip(equip, index_))
        {
            PopBoxUICanvas.GetInstance.ShowError(CannotWear);
            return;
        }

        if (hero.heroEquips[index_] is { } old)
        {
            Grid.userData.materialBag.Add(old);
            hero.RemoveEquip(index_);
        }

        isAddSelf = false;
        removeUIAction?.Invoke();
        hero.AddEquip(equip, index_);
        Grid.userData.materialBag.Remove(equip);
        successAction?.Invoke();
        HeadUIManager.GetInstance.RefreshHeroInfo(hero, null);
        MessageCenter.Dispatch(this, "RefreshMeatrailBag");
    }
}
