namespace Shanhe.Game.Screens.Menu;

// The map tab.
public sealed partial class GamePageUI
{
    [NotCloned] public MapMiniUI? mapMiniUI;

    public void ShowMapMiniUI()
    {
        var screen = mapMiniUI ??= panelUIManager?.Push(nameof(MapMiniUI))?.Need<MapMiniUI>();
        screen?.removeUIAction = () =>
        {
            if (mapMiniUI != screen) return;
            panelUIManager?.Pop(screen!);
            mapMiniUI = null;
        };
    }
}
