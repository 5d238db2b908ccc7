using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Game.Screens.Menu;

// The settings tab: the switches, saving and loading, and the way back to the title, framed by the menu.
public sealed partial class GamePageUI
{
    [NotCloned] public SettingUI? settingUI;

    public void ShowSettingUI()
    {
        var (screen, remove) = HoldTab(() => settingUI, held => settingUI = held);
        screen?.removeUIAction = remove;
    }
}
