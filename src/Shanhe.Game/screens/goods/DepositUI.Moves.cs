namespace Shanhe.Game.Screens.Goods;

// Moving goods one stack at a time, through the count pop-up.
public partial class DepositUI
{
    public void ShowDepositItemUI(BaseGoods goods, bool own)
    {
        if (depositItemUI is { item: { } shown } && shown.conf.type == goods.conf.type)
        {
            depositItemUI.InitUI(goods, own, isAddSelf: true, this, RemoveDepositItemUI);
            return;
        }

        if (depositItemUI is not null) RemoveDepositItemUI();
        var name = goods.conf.type is GoodsType.Item or GoodsType.Prop ? nameof(DepositItemUI) : nameof(DepositEquipUI);
        depositItemUI = panelUIManager?.Push(name)?.Need<DepositItemUI>();
        depositItemUI?.InitUI(goods, own, isAddSelf: false, this, RemoveDepositItemUI);
    }

    public void RemoveDepositItemUI()
    {
        if (depositItemUI is not null) panelUIManager?.Pop(depositItemUI);
        depositItemUI = null;
    }

    /// <summary>Into the bag. Goods that have left the store already, as by a second click, are not taken twice.</summary>
    public void Retrieve(BaseGoods goods, int count)
    {
        if (rewardsBag.TryTake(goods, count)) Grid.userData.AddBagGoods(goods, count);
        RemoveDepositItemUI();
        Refresh();
    }

    /// <summary>Back into the store, from the bag only.</summary>
    public void Deposit(BaseGoods goods, int count)
    {
        if (count > 0 && count <= goods.num && PlayerBag.materials.Contains(goods))
        {
            rewardsBag.Add(goods, count);
            Grid.userData.RemoveMaterial(goods, count);
        }

        RemoveDepositItemUI();
        Refresh();
    }
}
