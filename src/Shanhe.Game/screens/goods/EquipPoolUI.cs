/*
 * InitUI stores the hero, the slot and the close action, shows the current piece and has
 * InitItemUI build the list of candidates. While collecting them it records who wears what in
 * heroItems; ItemUI reads that to mark a card with its wearer, and ClickItemCallback to tell the
 * replace pop-up whom the piece would come from. Nothing is equipped here.
 */
namespace Shanhe.Game.Screens.Goods;

/// <summary>
/// Picks what goes into one slot of one hero: the piece that is there now, and every piece that the slot would take, from
/// the bag first and then from the heroes of the party, who are shown beside what they wear.
/// </summary>
public sealed class EquipPoolUI : BasePanel
{
    [NotCloned] public Hero? hero;
    [NotCloned] public int index_;
    /// <summary>
    /// Holds worn pieces only, so a lookup that yields null means the piece lies in the bag.
    /// </summary>
    [NotCloned] public Dictionary<BaseGoods, Hero> heroItems = [];

    [NotCloned] public ItemTableUI? itemTableUI;
    [NotCloned] public Action? backAction;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        itemTableUI = UIBag["ItemTable"].GetOrAdd<ItemTableUI>();
        itemTableUI.CbClickItem.Add(ClickItemCallback);
        UIBag.OnClick("Btn_Close", CbBack);
    }

    public override void OnExit(bool isDestroy) => base.OnExit(isDestroy);

    public void InitUI(HeroEquip? current, Hero hero, int index, Action? close)
    {
        (this.hero, index_, backAction) = (hero, index, close);
        itemTableUI!.ResetUI();
        UIBag.Show("Text_None", current is null);
        UIBag.Show("EquipInfo", current is not null);
        if (current is not null)
        {
            UIBag.Get<EquipInfo>("EquipInfo").InitUI(current);
            Layout.Rebuild(UIBag["EquipInfo"]);
        }

        InitItemUI(current, hero, index);
    }

    public void InitItemUI(HeroEquip? current, Hero hero, int index)
    {
        heroItems = [];
        // ToList makes a separate list, so the additions and the removal below do not touch the
        // bag.
        var list = Grid.userData.materialBag.materials.Where(goods => Fits(hero, goods, index)).ToList();
        foreach (var wearer in Grid.userData.team.GetAllHeros())
        {
            // The hero is not left out, so a piece from another of his own slots is listed too if
            // this slot would take it.
            foreach (var worn in wearer.heroEquips.OfType<HeroEquip>().Where(worn => hero.IsCanAddEquip(worn, index)))
            {
                heroItems[worn] = wearer;
                list.Add(worn);
            }
        }

        // The current piece can come in through the loop above, and it already has its own place
        // on the screen.
        if (current is not null) list.Remove(current);
        itemTableUI!.ResetUI();
        itemTableUI.RefreshUI(list, ItemUI);
    }

    public void ItemUI(BaseGoods goods, SceneObject card)
    {
        var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(card);
        var wearer = heroItems.GetValueOrDefault(goods);
        bag.Show("Image_Mark", wearer is not null);
        if (wearer is not null) wearer.CreatePlayerHead(bag["Image_Head"]);
    }

    public void ClickItemCallback(ItemMainTableEventStruct tapped)
    {
        if (hero is null) return;
        // CbBack goes along as an action, so this picker can be closed from the pop-up too.
        HeadUIManager.GetInstance.ShowReplaceEquipInfoUI(
            hero, tapped.item, heroItems.GetValueOrDefault(tapped.item), index_, CbBack);
    }

    public void CbBack() => backAction?.Invoke();

    private static bool Fits(Hero hero, BaseGoods? goods, int index) => goods is HeroEquip equip && hero.IsCanAddEquip(equip, index);
}
