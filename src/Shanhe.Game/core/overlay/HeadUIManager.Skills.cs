using Shanhe.Game.Screens.Heroes.Skills;

namespace Shanhe.Game.Core.Overlay;

// A hero's skills: the panel that moves them between pool and slots, and the tip that tells one of them.
public sealed partial class HeadUIManager
{
    public void ShowHeroSkillChangeUI(Hero hero) => Open<HeroSkillChangeUI>()?.InitUI(hero);

    public void RemoveHeroSkillChangeUI() => Close<HeroSkillChangeUI>();

    /// <summary>No skill closes the tip. A second skill while it is open takes its place, and the tap stays harmless.</summary>
    public void ShowSkillTips(HeroSkill? skill, Hero hero, bool isOnlyShowInfo, Action? callBack)
    {
        if (skill is null)
        {
            RemoveSkillTips();
            return;
        }

        var wasOpen = Shown<HeroSkillTipsUI>() is not null;
        Open<HeroSkillTipsUI>()?.InitUI(skill, hero, isOnlyShowInfo, wasOpen, callBack, RemoveSkillTips);
    }

    public void RemoveSkillTips() => Close<HeroSkillTipsUI>();

    public void RemoveSkillTipsUI() => RemoveSkillTips();

    private void RefreshSkillChange() => Shown<HeroSkillChangeUI>()?.RefreshHero();
}
