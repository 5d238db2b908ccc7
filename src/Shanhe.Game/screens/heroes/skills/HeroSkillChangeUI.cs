namespace Shanhe.Game.Screens.Heroes.Skills;

/// <summary>
/// Every skill a hero owns, slotted ones first, and his three battle slots. Tapping a skill explains it and offers to
/// slot or unslot it; each change rebuilds the whole panel from the hero.
/// </summary>
public sealed class HeroSkillChangeUI : BasePanel
{
    /// <summary>The slots shown in the row; further slots still count when a skill is slotted.</summary>
    public const int ShownSlots = 3;

    [NotCloned] public Hero? hero;
    [NotCloned] public List<HeroSkillItemBtn> heroSkillItemBtns = [];

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Close", RemoveUI);
    }

    public void InitUI(Hero hero)
    {
        this.hero = hero;
        ShowUI();
    }

    public void RefreshHero() => ShowUI();

    public void ShowUI()
    {
        if (hero is null) return;
        var pool = hero.battleSkills.Concat(hero.skills).OfType<HeroSkill>().ToList();
        heroSkillItemBtns = [];
        UIHelper.ClearContent(UIBag["SkillPoolContent"]);
        foreach (var skill in pool)
        {
            var button = UIBag["Skill"].Clone(UIBag["SkillPoolContent"]).GetOrAdd<ChangeSkillItemBtn>();
            AddButton(button, skill);
        }

        ShowBattleSkills();
    }

    public void ShowBattleSkills()
    {
        if (hero is null) return;
        UIBag.Show("s_skill", false);
        UIHelper.ClearContent(UIBag["SkillContent"]);
        for (var slot = 0; slot < ShownSlots; slot++)
        {
            var button = UIBag["s_skill"].Clone(UIBag["SkillContent"]).GetOrAdd<HeroSkillItemBtn>();
            AddButton(button, slot < hero.battleSkills.Count ? hero.battleSkills[slot] : null);
        }
    }

    public void ClearSkillState() => heroSkillItemBtns.ForEach(button => button.ClearState());

    public void RemoveUI() => HeadUIManager.GetInstance.RemoveHeroSkillChangeUI();

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        hero = null;
    }

    private void AddButton(HeroSkillItemBtn button, HeroSkill? skill)
    {
        var shown = hero!;
        button.SetData(skill, () =>
        {
            ClearSkillState();
            HeadUIManager.GetInstance.ShowSkillTips(skill, shown, false, ClearSkillState);
        }, shown);
        heroSkillItemBtns.Add(button);
    }
}
