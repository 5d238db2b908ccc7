namespace Shanhe.Game.Screens.Heroes.Skills;

/// <summary>A skill of the pool; a mark tells that it sits in a slot.</summary>
public sealed class ChangeSkillItemBtn : HeroSkillItemBtn
{
    public override void SetData(HeroSkill? heroSkill, Action? callBack, Hero hero)
    {
        base.SetData(heroSkill, callBack, hero);
        UIBag!.Show("zhuangbei", heroSkill is not null && hero.battleSkills.Contains(heroSkill));
    }
}
