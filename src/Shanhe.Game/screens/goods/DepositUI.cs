namespace Shanhe.Game.Screens.Goods;

/// <summary>
/// The store beside the bag where loot waits: the player takes in what fits and what he wants, puts bag goods back to
/// make room, and may close only when the bag is within its capacity. What is left behind is lost.
/// </summary>
public partial class DepositUI : BasePanel
{
    private const string CoinId = "6101";
    private const string OverCapacity = "94014";

    /// <summary>The store's goods. They belong to whoever opened it, and are never saved.</summary>
    [NotCloned] public MaterialBag rewardsBag = new();
    [NotCloned] public Action? BackAction;

    [NotCloned] public ItemTableUI? itemTableUIC;
    [NotCloned] public ItemTableUI? itemTableUI;
    [NotCloned] public DepositItemUI? depositItemUI;

    private static MaterialBag PlayerBag => Grid.userData.materialBag;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Close", CbBack);
        UIBag.OnClick("Btn_Yijian", AllGet);
        UIBag.OnClick("Btn_Zhengli", CbArrange);
        itemTableUIC = UIBag["ItemTable_C"].Need<ItemTableUI>();
        itemTableUI = UIBag["ItemTable"].Need<ItemTableUI>();
        itemTableUIC.CbClickItem.Add(CbItemUse);
        itemTableUI.CbClickItem.Add(CbItemDeposit);
    }

    public override void Init()
    {
        base.Init();
        itemTableUIC?.ResetUI();
        itemTableUI?.ResetUI();
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        itemTableUIC?.OnExit();
        itemTableUI?.OnExit();
    }

    /// <summary>The world map's and the talks' form: a heap of goods.</summary>
    public void InitUI(MaterialBag rewards, Action? close)
    {
        (BackAction, rewardsBag) = (close, rewards);
        Refresh();
        RefreshCoin();
    }

    /// <summary>A battle's form: its coins are paid at once, its goods wait in the store.</summary>
    public void InitUI(IReadOnlyDictionary<string, int> values, Action? close, IEnumerable<BaseGoods> dropped)
    {
        RefreshCoin();
        rewardsBag = new();
        foreach (var goods in dropped) rewardsBag.Add(goods);
        var coins = values.GetValueOrDefault(CoinId);
        if (values.ContainsKey(CoinId)) Grid.userData.AddValueItemByID(CoinId, coins);
        if (UIBag.Find("Text_MoneyReward") is not null) UIBag.SetText("Text_MoneyReward", coins);
        Refresh();
        BackAction = close;
    }

    public void Refresh()
    {
        itemTableUIC?.RefreshUI(rewardsBag.materials);
        itemTableUI?.RefreshUI(PlayerBag.materials);
        var used = PlayerBag.GetUseCapacity();
        UIBag.SetText("Chiyou_Num", string.Format(used > PlayerBag.capacity ? "<color=#FF0000>{0}</color>/{1}" : "{0}/{1}",
            used, PlayerBag.capacity));
    }

    /// <summary>The coins held before any reward of this store, where the template shows them.</summary>
    public void RefreshCoin()
    {
        if (UIBag.Find("Text_MoneyNum") is not null) UIBag.SetText("Text_MoneyNum", Grid.userData.coin.ToString());
    }

    public void CbItemUse(ItemMainTableEventStruct tapped) => ShowDepositItemUI(tapped.item, own: false);

    public void CbItemDeposit(ItemMainTableEventStruct tapped) => ShowDepositItemUI(tapped.item, own: true);

    public void AllGet()
    {
        foreach (var goods in rewardsBag.Stacks().ToList()) Grid.userData.AddBagGoods(goods, goods.num);
        rewardsBag.materials = [];
        Refresh();
    }

    public void CbArrange()
    {
        PlayerBag.Arrange();
        Refresh();
    }

    public void CbBack()
    {
        if (PlayerBag.GetUseCapacity() > PlayerBag.capacity) PopBoxUICanvas.GetInstance.ShowError(OverCapacity);
        else BackAction?.Invoke();
    }
}
