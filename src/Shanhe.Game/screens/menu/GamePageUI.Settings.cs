using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Game.Screens.Menu;

// The settings tab: the switches, saving and loading, and the way back to the title, framed by the menu.
public sealed partial class GamePageUI
{
    [NotCloned] public SettingUI? settingUI;

    public void ShowSettingUI()
    {
        var screen = settingUI ??= panelUIManager?.Push(nameof(SettingUI))?.Need<SettingUI>();
        screen?.removeUIAction = () =>
        {
            if (settingUI != screen) return;
            panelUIManager?.Pop(screen!);
            settingUI = null;
        };
    }
}
