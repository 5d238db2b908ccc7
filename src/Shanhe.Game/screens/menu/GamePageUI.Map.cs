/*
 * Gets the map screen from HoldTab, new or already held, and hands it its remover.
 */
namespace Shanhe.Game.Screens.Menu;

// The map tab.
public sealed partial class GamePageUI
{
    [NotCloned] public MapMiniUI? mapMiniUI;

    public void ShowMapMiniUI()
    {
        var (screen, remove) = HoldTab(() => mapMiniUI, held => mapMiniUI = held);
        screen?.removeUIAction = remove;
    }
}
