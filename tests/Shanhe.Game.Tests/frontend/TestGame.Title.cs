using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>A player who entered on this device before: the title menu, with whatever the slots hold.</summary>
    public static TestGame OnTitleMenu(Action? beforeStart = null)
    {
        var game = NewGame();
        beforeStart?.Invoke();
        Grid.settingData.isLogin = Grid.settingData.loginNotice = true;
        SLGameManager.SaveSetSave();
        return game.Restart();
    }

    /// <summary>A new game on the world map, with the settings open as the menu page opens them.</summary>
    public static TestGame WithSettingsOnMap()
    {
        var game = NewGame();
        StartOutside();
        game.SwitchTo(SceneNames.Explore);
        var manager = Grid.exploreSceneManager!.uiManager!;
        var settings = manager.Open<SettingUI>()!;
        settings.ShowUI(() => manager.Close<SettingUI>());
        game.Settle();
        return game;
    }

    public string Scene => Stage.Scenes.ActiveName;
}
