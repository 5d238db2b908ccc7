namespace Shanhe.Game.Screens.Heroes.Skills;

/// <summary>
/// One battle skill as an icon, or an empty slot. A tap runs its action, which clears every mark, and then marks this
/// button, so only the tapped one stays marked.
/// </summary>
public class HeroSkillItemBtn : Component
{
    private const string Mark = "s_skillmark";

    private ChildBag? bag;

    public ChildBag UIBag => bag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public virtual void SetData(HeroSkill? heroSkill, Action? callBack, Hero hero)
    {
        Owner.Active = true;
        UIBag.Show("hasskill", heroSkill is not null);
        UIBag.Show("nohas", heroSkill is null);
        var button = Owner.Need<Button>();
        button.Clicked.Clear();
        // An empty slot takes no taps.
        if (heroSkill is null) return;
        UIBag.Show("s_skillpassive", heroSkill.skillConf.isInitiative == 0);
        UIBag.SetSprite("s_skillIcon", heroSkill.skillConf.GetIcon());
        button.Clicked.Set(() =>
        {
            callBack?.Invoke();
            CbClick();
        });
    }

    public void CbClick() => UIBag.Show(Mark);

    public void ClearState() => UIBag.Show(Mark, false);
}
