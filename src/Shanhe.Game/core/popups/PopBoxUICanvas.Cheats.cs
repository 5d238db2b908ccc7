using Shanhe.Game.Frontend.Cheats;

namespace Shanhe.Game.Core.Popups;

// The developers' panel. Nothing in the game opens it. It lies on the pop-ups' canvas, above every screen, talk and
// pop-up of the game, whether they came before it or from one of its commands, so that it can always be used and
// closed; the toasts and lines that its commands bring, which are no panels, still show above it.
public sealed partial class PopBoxUICanvas
{
    /// <summary>Counts as an open panel, so the world stands still behind it. A second call only empties its fields.</summary>
    public void ShowGMUI()
    {
        var opening = Shown<GMUI>() is null;
        if (Open<GMUI>() is not { } panel) return;
        if (opening) AddUI();
        panel.InitUI(RemoveGMUI);
    }

    public void RemoveGMUI()
    {
        if (Close<GMUI>()) RemoveUI();
    }
}
