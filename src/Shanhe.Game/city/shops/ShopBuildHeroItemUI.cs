namespace Shanhe.Game.Cities.Shops;

/// <summary>The slot of a visitor staying in the shop, with his talk menu.</summary>
public sealed class ShopBuildHeroItemUI : ShopHeroItemUI
{
    public BuildHeroControl? heroControl;

    public void InitBuild(BuildHero? buildHero, BuildBaseUI screen)
    {
        ClearListeners();
        if (buildHero is null) return;

        heroControl = Owner.GetOrAdd<BuildHeroControl>();
        heroControl.Init(buildHero, screen);
        RefreshUI(buildHero.conf, buildHero.conf.icon);
    }

    public override void CbClick()
    {
        if (heroControl is { } control) Meet(control.GetMeettalk(), control.CheckNPCChat());
    }
}
