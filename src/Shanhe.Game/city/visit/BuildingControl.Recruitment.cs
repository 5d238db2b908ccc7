namespace Shanhe.Game.Cities;

// The heroes of the city met in a building, whom the tavern's recruitment deals with.
public sealed partial class BuildingControl
{
    public void Recruit(Hero hero) => HeroRecruitment.Recruit(hero);

    /// <summary>A few words of greeting, which end by themselves.</summary>
    public void GetHeroTalk(Hero hero) => HeroRecruitment.GetHeroTalk(hero);
}
