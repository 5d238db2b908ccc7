using Shanhe.Game.Screens.Heroes;

namespace Shanhe.Game.Core.Overlay;

// The tips that explain an attribute, a value or a trait. A second request while one is open moves it to the new
// element, and the tap that asked for it does not close it.
public sealed partial class HeadUIManager
{
    public void ShowHeroTipsUI(string text, SceneObject anchor, string? title)
    {
        var wasOpen = Shown<HeroTipsUI>() is not null;
        Open<HeroTipsUI>()?.SetData(text, anchor, title, wasOpen, RemoveHeroAttrTipsUI);
    }

    public void RemoveHeroAttrTipsUI() => Close<HeroTipsUI>();

    /// <summary>The weather and the wind are told in the same tip as an attribute.</summary>
    public void ShowWeatherTipsUI(string text, SceneObject anchor, string? title) => ShowHeroTipsUI(text, anchor, title);

    public void ShowFeatureTipsUI(CharacteristicConf trait, SceneObject anchor)
    {
        var wasOpen = Shown<FeatureTipsUI>() is not null;
        Open<FeatureTipsUI>()?.InitUI(trait, anchor, wasOpen, RemoveFeatureTipsUI);
    }

    public void RemoveFeatureTipsUI() => Close<FeatureTipsUI>();
}
