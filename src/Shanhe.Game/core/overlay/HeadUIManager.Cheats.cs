using Shanhe.Game.Frontend.Cheats;

namespace Shanhe.Game.Core.Overlay;

// The developers' panel. Nothing in the game opens it.
public sealed partial class HeadUIManager
{
    /// <summary>Counts as an open panel, so the world stands still behind it. A second call only empties its fields.</summary>
    public void ShowGMUI() => OpenCounted<GMUI>()?.InitUI(RemoveGMUI);

    public void RemoveGMUI() => CloseCounted<GMUI>();
}
