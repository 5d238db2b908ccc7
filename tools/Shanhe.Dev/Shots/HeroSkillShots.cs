using Shanhe.Game.Screens.Heroes.Skills;

namespace Shanhe.Dev.Shots;

/// <summary>A hero's skills over the world map: the change panel, the tip of a slotted skill, the three-slot summary.</summary>
public static class HeroSkillShots
{
    private const string Drinker = "1108";

    [Shot]
    public static Player HeroSkillChangeUI()
    {
        var player = OnMap();
        HeadUIManager.GetInstance.ShowHeroSkillChangeUI(Skilled());
        return player.Settle().Wait(0.5f);
    }

    /// <summary>A slotted skill's tip, offering to take it out of its slot.</summary>
    [Shot]
    public static Player HeroSkillTipsUI()
    {
        var player = HeroSkillChangeUI();
        var panel = HeadUIManager.GetInstance.Shown<HeroSkillChangeUI>()!;
        return player.Click(panel.heroSkillItemBtns[0].Owner).Settle().Wait(0.5f);
    }

    [Shot]
    public static Player HeroSkillPanel()
    {
        var player = OnMap();
        var hero = Skilled();
        hero.RemoveBattleSkill(hero.battleSkills[1]!);
        HeadUIManager.GetInstance.Open<HeroSkillPanel>()?.SetData(hero);
        return player.Settle().Wait(0.5f);
    }

    /// <summary>Two skills slotted, one slot free, and an active and a passive skill in the pool.</summary>
    private static Hero Skilled()
    {
        var hero = new Hero(Drinker) { battleSkills = [new("20040"), new("20002"), null], skills = [new("20003"), new("20501")] };
        return hero;
    }

    private static Player OnMap() => GamePlayer.InOpenCountry(seed: 5).SwitchTo(SceneNames.Explore).Settle();
}
