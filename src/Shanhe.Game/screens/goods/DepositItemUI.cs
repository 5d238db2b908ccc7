/*
 * Holds one stack and a chosen count, and passes both to the DepositUI that opened it, which moves
 * the goods and then removes this pop-up. InitUI must run before the buttons are of use, since it
 * sets the stack, the limits and the store that they read when tapped. A subclass swaps the
 * display of the goods by overriding InitItemInfo.
 */
namespace Shanhe.Game.Screens.Goods;

/// <summary>Beside the store: one stack, a count, and the button that moves that many into the bag or back.</summary>
public class DepositItemUI : OutsideTapPanel
{
    private static readonly Vector2 RightOfTap = new(0, 0.5f);
    private static readonly Vector2 LeftOfTap = new(1, 0.5f);

    [NotCloned] public BaseGoods? item;
    [NotCloned] public int Num;
    [NotCloned] public int MaxNum;
    [NotCloned] public int MinNum;
    [NotCloned] public DepositUI? depositUI;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Quhui", CbRetrieve);
        UIBag.OnClick("Btn_Diuqi", CbDeposit);
        UIBag.OnClick("Btn_Max", () => SetNum(MaxNum));
        UIBag.OnClick("Btn_Min", () => SetNum(MinNum));
        UIBag.OnClick("Btn_Reduce", () => SetNum(Math.Max(MinNum, Num - 1)));
        UIBag.OnClick("Btn_Add", () => SetNum(Math.Min(MaxNum, Num + 1)));
    }

    /// <summary>Without a store it only shows the goods, as the caravan's details do.</summary>
    public void InitUI(BaseGoods goods, bool own, bool isAddSelf, DepositUI? store, Action? close)
    {
        (item, this.isAddSelf, depositUI, removeUIAction) = (goods, isAddSelf, store, close);
        // The count starts at the whole stack, so moving without adjusting it moves everything.
        Num = MaxNum = goods.num;
        // A stack of 5 allows 1 to 5; an empty one gives 0 to 0, so the minimum never exceeds the
        // maximum.
        MinNum = Math.Min(goods.num, 1);
        UIBag.SetText("PriceText", goods.conf.price);
        UIBag.SetText("Price2Text", goods.conf.price);
        InitItemInfo();
        UIBag.Show("AskImage", goods.num > 1);
        UIBag.Show("Quhui", store is not null && !own);
        UIBag.Show("Diuqi", store is not null && own);
        UIBag["Panel"].UiRect.Pivot = store is not null && !own ? RightOfTap : LeftOfTap;
        Refresh();
    }

    /// <summary>
    /// Reads the item field, so InitUI assigns that before calling here.
    /// </summary>
    public virtual void InitItemInfo()
    {
        var record = item!.conf;
        UIBag.Show("Text_Effect", record is PropConf);
        if (record is PropConf prop) UIBag.SetText("Text_Effect", prop.effectdes);
        UIBag.SetText("Text_Desc", record.des);
        UIBag.Get<ItemInfoUI>("ItemInfoUI").InitUI(record);
    }

    public void CbRetrieve()
    {
        if (item is not null) depositUI?.Retrieve(item, Num);
    }

    public void CbDeposit()
    {
        if (item is not null) depositUI?.Deposit(item, Num);
    }

    private void SetNum(int count)
    {
        Num = count;
        Refresh();
    }

    private void Refresh() => UIBag.SetText("UseNum", Num);
}
