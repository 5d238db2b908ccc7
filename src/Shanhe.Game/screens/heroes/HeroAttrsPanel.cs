namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// A hero's fighting numbers on the hero page: attack and defence of both kinds, morale, movement, his health with a
/// wounded mark, his traits and his three battle-skill slots, with the way to change the skills in them.
/// </summary>
public sealed class HeroAttrsPanel : BasePanel
{
    private const string Traits = "Content_Features", TraitPattern = "Features_Item";
    private const string Skills = "SkillContent", SkillPattern = "s_skill";

    /// <summary>The slots shown; a hero may own more, which count but stay off this row.</summary>
    private const int ShownSkillSlots = 3;

    private static readonly (string Name, Func<Hero, int> Value)[] Numbers =
    [
        ("AttrAdatk_Num", hero => hero.GetWugong()), ("AttrApatk_Num", hero => hero.GetCegong()),
        ("AttrAddef_Num", hero => hero.GetWufang()), ("AttrApdef_Num", hero => hero.GetCefang()),
        ("SHIQI_Num", hero => hero.GetShiqi()), ("AttrMove_Num", hero => hero.GetYidong()),
        ("HP_Num", hero => hero.curHp), ("HP_Num2", hero => hero.maxHp),
    ];

    [NotCloned] public Hero? hero;
    [NotCloned] public List<HeroSkillItemBtn> heroSkillItemBtns = [];

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.Show(SkillPattern, false);
        UIBag.OnClick("Button_change", CbShowSkillChangeUI);
    }

    public void CbShowSkillChangeUI()
    {
        if (hero is not null) HeadUIManager.GetInstance.ShowHeroSkillChangeUI(hero);
    }

    public void SetData(Hero? hero)
    {
        if (hero is null) return;
        this.hero = hero;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (hero is null) return;
        foreach (var (name, value) in Numbers) UIBag.SetText(name, value(hero));
        UIBag.Show("Image_HURT", hero.curHp <= 0);
        RefreshHeroFeatures();
        RefreshSkill();
    }

    public void RefreshHeroFeatures()
    {
        if (hero is null) return;
        UIHelper.ClearContent(UIBag[Traits]);
        foreach (var feature in hero.heroFeatures)
        {
            UIBag[TraitPattern].Clone(UIBag[Traits]).GetOrAdd<FeatureItemBtn>().SetData(feature);
        }

        UIBag.Show("Text_NoFeatures", hero.heroFeatures.Count == 0);
    }

    public void RefreshSkill()
    {
        if (hero is null) return;
        var shown = hero;
        UIHelper.ClearContent(UIBag[Skills]);
        heroSkillItemBtns = [];
        for (var i = 0; i < ShownSkillSlots; i++)
        {
            // A hero made with fewer slots than the row shows gets empty ones in their place.
            var skill = i < shown.battleSkills.Count ? shown.battleSkills[i] : null;
            var button = UIBag[SkillPattern].Clone(UIBag[Skills]).GetOrAdd<HeroSkillItemBtn>();
            button.SetData(skill, () => ShowSkillTip(skill, shown), shown);
            heroSkillItemBtns.Add(button);
        }
    }

    /// <summary>
    /// The tip only tells of the skill here, and stands over the header so that the slots stay in view; the slot stays
    /// marked until the tip closes.
    /// </summary>
    private void ShowSkillTip(HeroSkill? skill, Hero shown)
    {
        var head = HeadUIManager.GetInstance;
        head.ShowSkillTips(skill, shown, true, ClearSkillState);
        head.Shown<HeroSkillTipsUI>()?.Place(HeroSkillTipsUI.LeftPlace);
        ClearSkillState();
    }

    public void ClearSkillState()
    {
        foreach (var button in heroSkillItemBtns) button.ClearState();
    }
}
