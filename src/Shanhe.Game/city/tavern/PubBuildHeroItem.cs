namespace Shanhe.Game.Cities.Tavern;

/// <summary>A seat taken by a visitor staying in the city, whose talk menu its buttons offer.</summary>
public sealed class PubBuildHeroItem : PubBtnItem
{
    public BuildHeroControl? buildHeroControl;

    public void InitUI(BuildHero? visitor, BuildBaseUI screen)
    {
        if (visitor is null) return;
        buildHeroControl = Owner.GetOrAdd<BuildHeroControl>();
        buildHeroControl.Init(visitor, screen);
        InitUI(visitor, buildHeroControl.CheckNPCChat());
    }
}
