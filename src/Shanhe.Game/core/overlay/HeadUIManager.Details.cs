using Shanhe.Game.Screens.Heroes;

namespace Shanhe.Game.Core.Overlay;

// Read-only pop-ups about one record. A second request while one is open fills it again.
public sealed partial class HeadUIManager
{
    public void ShowHeroDetailsUI(Hero hero) => Open<HeroDetailsUI>()?.InitUI(hero, () => Close<HeroDetailsUI>());

    public void ShowSoliderDetailsUI(Soldier soldier) =>
        Open<SoliderDetailsUI>()?.InitData(soldier, () => Close<SoliderDetailsUI>());

    public void ShowCityDetailsUI(CityConf cityConf) =>
        Open<CityDetailsUI>()?.InitData(cityConf, () => Close<CityDetailsUI>());

    public void ShowNationDetailsUI(NationConf nationConf) =>
        Open<NationDetailsUI>()?.InitData(nationConf, () => Close<NationDetailsUI>());
}
