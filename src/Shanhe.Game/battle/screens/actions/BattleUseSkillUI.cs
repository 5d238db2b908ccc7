namespace Shanhe.Game.Battle.Screens.Actions;

/// <summary>The banner of a cast: the caster's portrait, the skill's name, icon and the phrase spoken with it.</summary>
public sealed class BattleUseSkillUI : BasePanel
{
    private const string Clip = "UseSkill";

    public ClipPlayer? animator;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        animator = Owner.Get<ClipPlayer>();
    }

    /// <summary>The action runs when the banner's clip has run its length.</summary>
    public void Show(BattleHeroController hero, BattleSkill skill, Action? action)
    {
        var conf = skill.Conf;
        var portrait = UIBag["Hero"];
        hero.battleHeroData.hero.CreatePlayerHead(portrait);
        UIBag.SetText("Text_Skill_biaoti", conf.name);
        UIBag.SetText("Text_SkillName", conf.word);
        UIBag.SetSprite("Image_Icon", conf.GetIcon());
        animator?.Play(Clip);
        AnimUtil.PlayAnimAndEndDoSomeThing(animator, Clip, action);
    }
}
