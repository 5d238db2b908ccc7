namespace Shanhe.Game.Screens.Heroes.List;

/// <summary>
/// The heroes tab of the menu: the party down the side, the chosen hero's header across the top and, below it, one of
/// the hero's tabs. Every opening starts on the first tab with the leading hero chosen.
/// </summary>
public sealed partial class HeroPageUI : BasePanel
{
    [NotCloned] public BtnType btnType = BtnType.Attr;
    [NotCloned] public HeroScrollUI? heroScrollUI;
    [NotCloned] public HeroInfoUI? heroInfoUI;
    [NotCloned] public Hero? hero;

    public override void Init()
    {
        base.Init();
        MessageCenter.AddAll(this, Team.RedDotMessage);
        ShowHeroScroll();

        // The first build chose the leading hero before the header was there to show him.
        heroScrollUI?.RefreshNPC();
        Refresh();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        MessageCenter.Remove(this);
        btnType = BtnType.Attr;
        ClearPage();
        if (heroScrollUI is not null) panelUIManager?.Pop(heroScrollUI);
        if (heroInfoUI is not null) panelUIManager?.Pop(heroInfoUI);
        (heroScrollUI, heroInfoUI) = (null, null);
    }

    public void ShowHeroScroll()
    {
        heroScrollUI ??= panelUIManager?.Push(nameof(HeroScrollUI))?.Need<HeroScrollUI>();
        heroScrollUI?.InitUI(SetHeroData, (int)GamePangeIndex.WuJiang);
        heroInfoUI ??= panelUIManager?.Push(nameof(HeroInfoUI))?.Need<HeroInfoUI>();
    }

    public void SetHeroData(Hero hero)
    {
        this.hero = hero;
        heroInfoUI?.InitUI(hero);
        RefreshOpenTab(hero);
        ChangeHasNewHero();
    }

    public void RefreshNPC() => heroScrollUI?.RefreshNPC();

    /// <summary>The red dot calls the player to spend the chosen hero's talent points.</summary>
    public void ChangeHasNewHero() => UIBag.Show("Red", hero?.HasTalentCanLearn() == true);

    public void InitUI(Action removeUIAction) => this.removeUIAction = removeUIAction;

    public void RemoveUI() => removeUIAction?.Invoke();
}
