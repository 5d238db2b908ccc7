using Shanhe.Game.Screens.Heroes.Talents;

namespace Shanhe.Game.Core.Overlay;

// The tip of a talent node, with the way to learn it.
public sealed partial class HeadUIManager
{
    /// <summary>A second node while the tip is open takes its place, and the tap that asked for it does not close it.</summary>
    public void ShowTalentTipsUI(Hero hero, HeroTalent node, SceneObject anchor, Action? successAction)
    {
        var wasOpen = Shown<TalentTipsUI>() is not null;
        Open<TalentTipsUI>()?.SetData(hero, node, anchor, wasOpen, RemoveTalentTipsUI, successAction);
    }

    public void RemoveTalentTipsUI() => Close<TalentTipsUI>();
}
