namespace Shanhe.Game.Screens.Goods;

/// <summary>
/// The pop-up beside goods that the player taps in the bag, on a hero or in the gift screen: what they are and what can
/// be done with them for one hero. This one is for trade goods; props and equipment have their own.
/// </summary>
public class BagItemInfoUI : GoodsInfoPopup
{
    [NotCloned] public bool isBagUI;
    [NotCloned] public bool isSendGift;
    [NotCloned] public Hero? hero;
    [NotCloned] public int num;
    [NotCloned] public BaseGoods? item;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Diuqi", DiuQi);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        item = null;
    }

    /// <summary>Refilling an open pop-up sets <paramref name="isAddSelf"/>, so that the tap which did it does not close it.</summary>
    public void InitUI(Hero hero, BaseGoods goods, Action? close, bool isAddSelf, bool isInBag, bool isBagUI, bool isSendGift)
    {
        (this.hero, item, removeUIAction, this.isAddSelf) = (hero, goods, close, isAddSelf);
        (this.isInBag, this.isBagUI, this.isSendGift) = (isInBag, isBagUI, isSendGift);
        var max = GetMaxUseNum(hero);
        num = max;
        UIBag.Get<NumAdjustUI>("NumAdjustUI").InitUI(max, RefreshNum);
        ShowItemInfo();
        RefreshBtn();
    }

    public virtual int GetMaxUseNum(Hero hero) => item?.num ?? 0;

    public void RefreshNum(int count)
    {
        num = count;
        UIBag.SetText("UseNum", count);
    }

    public virtual void ShowItemInfo()
    {
        UIBag.Get<ItemInfoUI>("ItemInfoUI").InitUI(item!);
        PlacePanel();
    }

    /// <summary>A gift is chosen from the bag but must not leave it any other way, so discarding is hidden there.</summary>
    public virtual void RefreshBtn() => UIBag.Show("Btn_Diuqi", isInBag && !isSendGift);

    public void DiuQi()
    {
        if (item is not null) HeadUIManager.GetInstance.ShowItemDiscardUI(item);
    }

    protected override void ClearData() => (hero, item) = (null, null);

    /// <summary>Tells the bag screen and the gift screen that the bag has changed.</summary>
    protected void AnnounceBagChange() => MessageCenter.Dispatch(this, "RefreshMeatrailBag");
}
