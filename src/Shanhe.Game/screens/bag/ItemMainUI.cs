namespace Shanhe.Game.Screens.Bag;

/// <summary>
/// The bag tab of the menu: the party strip, the chosen hero with his numbers and the four pieces he wears, and the
/// player's bag as a grid with its filters, the arrange button, the slots used and the coins.
/// </summary>
public sealed partial class ItemMainUI : BasePanel
{
    private const string UsedFormat = "{0}/{1}";
    private const string OverFormat = "<color=#FF0000>{0}</color>/{1}";

    [NotCloned] public HeroScrollUI? heroScrollUI;
    [NotCloned] public ItemTableUI? itemTableUI;
    [NotCloned] public SceneObject? heroModel;
    [NotCloned] public Hero? hero;
    [NotCloned] public BtnType btnType;

    public override void Init()
    {
        base.Init();
        ShowHeroScroll();
        UIBag.SetText("Tongqian_Num", Grid.userData.coin.ToString());
        ShowMaterials(BtnType.All);
        RefreshUI();
    }

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        RememberFloats();
        itemTableUI = UIBag["ItemTable"].GetOrAdd<ItemTableUI>();
        itemTableUI.CbClickItem.Add(ClickItemCallback);
        UIBag.OnClick("Btn_Zhengli", Arrangement);
        foreach (var filter in Filters) UIBag.OnClick(filter.Button, () => ShowMaterials(filter.Type));
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        RemoveHeroScroll();
    }

    public void InitUI(Action? close) => removeUIAction = close;

    public void ShowHeroScroll()
    {
        heroScrollUI ??= panelUIManager?.Push(nameof(HeroScrollUI))?.Need<HeroScrollUI>();
        heroScrollUI?.InitUI(SetHeroData, (int)GamePangeIndex.Wupin);
    }

    public void RemoveHeroScroll()
    {
        if (heroScrollUI is not null && panelUIManager?.ShownPanels.Contains(heroScrollUI) == true) panelUIManager.Pop(heroScrollUI);
        heroScrollUI = null;
    }

    public void SetHeroData(Hero hero)
    {
        this.hero = hero;
        RefreshHero(hero, null);
    }

    /// <summary>Lists the goods of the filter's kinds, in bag order and without gaps.</summary>
    public void ShowMaterials(BtnType type)
    {
        btnType = type;
        var slots = Grid.userData.materialBag.materials.ToList();
        foreach (var filter in Filters)
        {
            UIBag.Show(filter.On, filter.Type == type);
            UIBag.Show(filter.Off, filter.Type != type);
        }

        var kinds = Filters.FirstOrDefault(filter => filter.Type == type)?.Kinds ?? [];
        List<BaseGoods?> shown = [.. slots.Where(goods => goods is not null && kinds.Contains(goods.conf.type))];
        itemTableUI?.RefreshUI(shown);
        ShowEmptyNote(shown);
    }

    /// <summary>The slots used against the capacity; more than it holds shows the count in red.</summary>
    public void RefreshUI()
    {
        var bag = Grid.userData.materialBag;
        var used = bag.GetUseCapacity();
        UIBag.SetText("Chiyou_Num", string.Format(used > bag.capacity ? OverFormat : UsedFormat, used, bag.capacity));
    }

    public void RefreshMeatrail()
    {
        ShowMaterials(btnType);
        RefreshUI();
        UIBag.SetText("Tongqian_Num", Grid.userData.coin.ToString());
    }

    public void Arrangement()
    {
        Grid.userData.materialBag.Arrange();
        ShowMaterials(btnType);
        RefreshUI();
    }

    public void ClickItemCallback(ItemMainTableEventStruct tapped)
    {
        if (hero is not null) HeadUIManager.GetInstance.ShowBagItemInfoUI(hero, tapped.item, true, true, false);
    }

    public void ShowEquipInfo(HeroEquip equip)
    {
        if (hero is not null) HeadUIManager.GetInstance.ShowBagItemInfoUI(hero, equip, false, true, false);
    }

    /// <summary>
    /// Goods kept out of bags still fill their slot, so a list of only those would look empty without saying so: the
    /// note speaks whenever no card is shown.
    /// </summary>
    private void ShowEmptyNote(List<BaseGoods?> shown)
    {
        if (UIBag.Find("Text_Empty_Plate") is null) return;
        UIBag.Show("Text_Empty_Plate", !shown.Any(goods => goods?.conf.isInBag == 1));
    }
}
