using Shanhe.Game.Screens.Heroes;

namespace Shanhe.Game.Core.Overlay;

// Read-only pop-ups about one record. A second request while one is open fills it again.
public sealed partial class HeadUIManager
{
    public void ShowHeroDetailsUI(Hero hero) => Open<HeroDetailsUI>()?.InitUI(hero, () => Close<HeroDetailsUI>());
}
