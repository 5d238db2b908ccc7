namespace Shanhe.Dev.Shots;

/// <summary>The encyclopedia's pop-ups about one hero, troop, city or power, over the world map.</summary>
public static class DetailShots
{
    /// <summary>Shield-and-blade men: the longest story among troops, a next tier and a trait.</summary>
    private const string Shieldmen = "5111";

    /// <summary>Pingyu: a governor, three resources and a long description.</summary>
    private const string Pingyu = "10540";

    /// <summary>The Yellow Turbans: the longest story among the powers.</summary>
    private const string YellowTurbans = "10052";

    /// <summary>The Han's monarch, who bears no trait.</summary>
    private const string Monarch = "1210";

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    [Shot] public static Player SoliderDetailsUI() => Show(() => Head.ShowSoliderDetailsUI(new Soldier(Shieldmen)));

    [Shot] public static Player CityDetailsUI() => Show(() => Head.ShowCityDetailsUI(CityConf.GetCityConf(Pingyu)!));

    [Shot] public static Player NationDetailsUI() => Show(() => Head.ShowNationDetailsUI(NationConf.GetNationConf(YellowTurbans)!));

    /// <summary>A hero's details when he bears no trait: the list says so.</summary>
    [Shot] public static Player HeroDetailsUIWithoutTraits() => Show(() => Head.ShowHeroDetailsUI(new Hero(Monarch)));

    private static Player Show(Action open)
    {
        var player = GamePlayer.InOpenCountry(seed: 5).SwitchTo(SceneNames.Explore).Settle();
        open();
        return player.Settle().Wait(0.5f);
    }
}
