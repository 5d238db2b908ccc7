namespace Shanhe.Game.Screens.Heroes.Skills;

/// <summary>
/// One skill told in full: cost, cooldown, targets, area and reach. Opened from the skill change panel it offers to put
/// the skill into the first free slot or to take it out of its slot; from the hero page it only informs.
/// </summary>
public sealed class HeroSkillTipsUI : OutsideTapPanel
{
    private const int Pips = 5;
    private const string RangeIcons = "Icon/Attackrange/";
    public const string RightPlace = "Place_Right", LeftPlace = "Place_Left";

    [NotCloned] public Hero? hero;
    [NotCloned] public HeroSkill? heroSkill;
    public bool isOnlyShowInfo;
    [NotCloned] public Action? callBack;

    protected override string MaskName => "maskImage";

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Xiexia", Remove);
        UIBag.OnClick("Btn_Genghuan", Replace);
    }

    public void InitUI(HeroSkill skill, Hero hero, bool IsOnlyShowInfo, bool isAddSelf, Action? callBack, Action removeUIAction)
    {
        heroSkill = skill;
        this.hero = hero;
        isOnlyShowInfo = IsOnlyShowInfo;
        this.isAddSelf = isAddSelf;
        this.callBack = callBack;
        this.removeUIAction = removeUIAction;
        Show();
    }

    public void Show()
    {
        if (heroSkill is null) return;
        Place(RightPlace);
        var conf = heroSkill.skillConf;
        UIBag.SetText("Text_Title", conf.name);
        UIBag.SetText("Text_Desc", conf.desc);
        UIBag.SetText("Text_CDnum", conf.CooldownText);
        for (var pip = 1; pip <= Pips; pip++) UIBag.Show("Energy_Cost" + pip, conf.energe >= pip);
        var active = conf.IsActive;
        UIBag.Show("Label_Rounds", active);
        UIBag.Show("Cost", active);
        UIBag.Show("Text_Energy", !active);
        UIBag.SetText("Text_Target_Num", conf.TargetName);
        UIBag.SetText("Text_Type_Num", conf.TypeName);
        UIBag.SetSprite("Image_Range", SpritesDataManager.GetSprite(RangeIcons + (active ? conf.range.ToString() : "passive")));
        UIBag.SetSprite("Image_Dist", SpritesDataManager.GetSprite(RangeIcons + (active ? conf.dist.ToString() : "passive")));
        RefreshBtn();
    }

    /// <summary>Moves the box to a place of the template; every showing starts at the right.</summary>
    public void Place(string place)
    {
        if (UIBag.Find(place) is { } spot) UIBag["bgImage"].UiRect.AnchoredPosition = spot.UiRect.AnchoredPosition;
    }

    public void RefreshBtn()
    {
        UIBag.Hide("Btn_Xiexia", "Btn_Genghuan");
        if (isOnlyShowInfo || hero is null || heroSkill is null) return;
        if (hero.battleSkills.Contains(heroSkill)) UIBag.Show("Btn_Xiexia");
        else if (hero.GetNoneSkillIndex() >= 0) UIBag.Show("Btn_Genghuan");
    }

    /// <summary>Into the first free slot, out of the pool.</summary>
    public void Replace()
    {
        if (hero is null || heroSkill is null) return;
        var slot = hero.GetNoneSkillIndex();
        if (slot < 0) return;
        hero.AddBattleSkill(heroSkill, slot);
        hero.RemoveSkill(heroSkill);
        Changed(hero);
    }

    /// <summary>The slot empties and the others keep their places; the skill goes to the end of the pool.</summary>
    public void Remove()
    {
        if (hero is null || heroSkill is null) return;
        hero.RemoveBattleSkill(heroSkill);
        hero.AddSkill(heroSkill);
        Changed(hero);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        hero = null;
        heroSkill = null;
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        var done = callBack;
        callBack = null;
        done?.Invoke();
    }

    private void Changed(Hero changed)
    {
        HeadUIManager.GetInstance.RefreshHeroInfo(changed, null);
        removeUIAction?.Invoke();
    }
}
