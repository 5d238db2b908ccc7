namespace Shanhe.Game.World.Screens;

/// <summary>
/// What a caravan carries and who guards it: its coins, its road, its goods (a tap shows one) and the soldiers of its
/// battle. Leaving goes back to the caravan's talk.
/// </summary>
public sealed class CaravanDetailUI : BasePanel
{
    /// <summary>The deployment entries that hold the caravan's guards.</summary>
    private const string GuardUnit = "2";

    [NotCloned] public ItemTableUI? itemTableUI;
    [NotCloned] public DepositItemUI? depositItemUI;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        itemTableUI = UIBag["ItemTable"].Need<ItemTableUI>();
        itemTableUI.CbClickItem.Add(tapped => ClickItemCallback(tapped.item));
    }

    public override void Init()
    {
        base.Init();
        itemTableUI?.ResetUI();
    }

    public override void OnExit(bool isDestroy)
    {
        RemoveDepositItemUI();
        base.OnExit(isDestroy);
    }

    public void InitUI(Caravan caravan, Action? backAction, Action? removeUIAction)
    {
        UIBag.Get<Button>("Btn_Exit").Clicked.Set(() =>
        {
            removeUIAction?.Invoke();
            backAction?.Invoke();
        });
        UIBag.SetText("Wanjia_Tongqian_Num", caravan.coin);
        UIBag.SetText("Text_Name_StartCity", CityConf.GetCityConf(caravan.conf.startCity)?.name);
        UIBag.SetText("Text_Name_EndCity", CityConf.GetCityConf(caravan.conf.destination)?.name);
        itemTableUI?.RefreshUI(caravan.bag.materials);
        ShowGuards(caravan);
    }

    /// <summary>Only shows the goods: there is nothing to take or to store.</summary>
    public void ClickItemCallback(BaseGoods goods)
    {
        var isOpen = depositItemUI is not null;
        depositItemUI ??= panelUIManager?.Push(nameof(DepositItemUI))?.Need<DepositItemUI>();
        depositItemUI?.InitUI(goods, own: true, isAddSelf: isOpen, store: null, RemoveDepositItemUI);
    }

    public void RemoveDepositItemUI()
    {
        if (depositItemUI is not { } open) return;
        depositItemUI = null;
        panelUIManager?.Pop(open);
    }

    private void ShowGuards(Caravan caravan)
    {
        var content = UIBag["HeroContent"];
        UIHelper.ClearContent(content);
        var guards = CombatConf.GetCombatConf(caravan.conf.battle)?.enemyhex.Where(entry => entry.unit == GuardUnit) ?? [];
        foreach (var enemy in guards.SelectMany(entry => entry.enemys))
        {
            var card = UIBag["teamHero"].Clone(content);
            card.Active = true;
            var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(card);
            bag.SetText("Text_LV _Num", enemy.lv);
            var hero = new Hero(enemy.heroID);
            hero.CreatePlayerHead(bag["Image_HeadIcon"]);
            bag.Get<Image>("Image_Solider").Sprite = hero.soldier.TypeConf.GetIcon();
        }
    }
}
