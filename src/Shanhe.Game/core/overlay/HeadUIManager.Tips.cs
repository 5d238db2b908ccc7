using Shanhe.Game.Screens.Heroes;

namespace Shanhe.Game.Core.Overlay;

// The tips that explain an attribute, a value or a trait. A second request while one is open moves it to the new
// element, and the tap that asked for it does not close it.
public sealed partial class HeadUIManager
{
    /// <summary>The name of the weather tip's own template, narrower than an attribute's.</summary>
    private const string WeatherTips = "WeatherTips";

    public void ShowHeroTipsUI(string text, SceneObject anchor, string? title) => ShowTip(nameof(HeroTipsUI), text, anchor, title);

    /// <summary>The weather and the wind are told in a tip of their own look, which takes the attribute tip's place.</summary>
    public void ShowWeatherTipsUI(string text, SceneObject anchor, string? title) => ShowTip(WeatherTips, text, anchor, title);

    public void RemoveHeroAttrTipsUI()
    {
        if (HeldTip is { } tip) Pop(tip);
    }

    /// <summary>The two tips share one place: whichever is shown is moved and filled anew.</summary>
    private HeroTipsUI? HeldTip => Shown<HeroTipsUI>() ?? Shown<HeroTipsUI>(WeatherTips);

    private void ShowTip(string template, string text, SceneObject anchor, string? title)
    {
        var held = HeldTip;
        (held ?? Open<HeroTipsUI>(template))?.SetData(text, anchor, title, held is not null, RemoveHeroAttrTipsUI);
    }

    public void ShowFeatureTipsUI(CharacteristicConf trait, SceneObject anchor)
    {
        var wasOpen = Shown<FeatureTipsUI>() is not null;
        Open<FeatureTipsUI>()?.InitUI(trait, anchor, wasOpen, RemoveFeatureTipsUI);
    }

    public void RemoveFeatureTipsUI() => Close<FeatureTipsUI>();
}
