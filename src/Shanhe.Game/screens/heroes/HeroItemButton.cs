namespace Shanhe.Game.Screens.Heroes;

/// <summary>One hero of the party strip: head, name, level, troop and marks. A press selects him.</summary>
public sealed class HeroItemButton : Component, IPressTarget
{
    private const string HurtMessage = "RefreshHeroHurt";

    [NotCloned] public Hero? hero;
    [NotCloned] public HeroScrollUI? HeroScrollUI;
    [NotCloned] public bool isSelect;
    [NotCloned] public int btnIndex;

    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void Init(Hero heroData, int heroIndex, HeroScrollUI heroScrollUI, int btnIndex)
    {
        (hero, HeroScrollUI, this.btnIndex) = (heroData, heroScrollUI, btnIndex);
        RefreshUI();
        MessageCenter.AddAll(this, HurtMessage, Team.RedDotMessage);
    }

    public void RefreshUI()
    {
        if (hero is null) return;
        UIBag.Show("Image_Hurt", hero.curHp <= 0);
        hero.CreatePlayerHead(UIBag["SmallHeroHead"]);
        UIBag.SetText("Text_HeroName", hero.GetName());
        UIBag.SetText("Text_HeroHeadLv", hero.lv);
        UIBag.SetSprite("soldier", hero.soldier.TypeConf.GetIcon());
        ChangeHasNewHero();
    }

    public void RefreshHeroHurt(MessageData messageData)
    {
        if (messageData.data == hero) RefreshUI();
    }

    /// <summary>Talent points are spent on the hero page, so only there does the red dot call.</summary>
    public void ChangeHasNewHero() =>
        UIBag.Show("Red", btnIndex == (int)GamePangeIndex.WuJiang && hero?.HasTalentCanLearn() == true);

    /// <summary>A tip or pop-up belongs to the hero it was opened for, so choosing another hero closes it.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        HeadUIManager.GetInstance.RemoveHeroAttrTipsUI();
        MessageCenter.Dispatch(this, "RemoveItemInfoUI");
        HeroScrollUI?.CancelCheck(this);
        SetCheck();
    }

    public void SetCheck()
    {
        if (isSelect || hero is null) return;
        isSelect = true;
        UIBag.Show("HeroItem_Xuanzhong");
        HeroScrollUI?.RefreshHeroInfo(hero);
    }

    public void CancelCheck()
    {
        DebugLog.Log("CancelCheck-----");
        isSelect = false;
        UIBag.Show("HeroItem_Xuanzhong", false);
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);
}
