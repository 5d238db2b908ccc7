using Shanhe.Game;

namespace Shanhe.Dev.Playthrough;

/// <summary>
/// The program started as a player starts it, in a data folder of its own, on the title menu of a player who has
/// entered before; it can be started again on the same folder, as he does the next day.
/// </summary>
public sealed class StoryGame : GamePlayer
{
    private StoryGame(int seed, IAssetSource[] overlays) : base(GameStart.Begin, seed, overlays) { }

    /// <param name="overlays">Files laid over the shipped ones.</param>
    public static StoryGame OnTitleMenu(int seed, params IAssetSource[] overlays)
    {
        var game = new StoryGame(seed, overlays);
        game.Settle();
        Grid.settingData.isLogin = Grid.settingData.loginNotice = true;
        SLGameManager.SaveSetSave();
        return game.Restart();
    }

    /// <summary>Starts the program's stage again on the same data folder, and waits on the title.</summary>
    public StoryGame Restart()
    {
        GameStart.Begin(Setup);
        Settle();
        return this;
    }

    /// <summary>The scene in play, once a change of scene has settled; empty while one loads.</summary>
    public static string Place => SceneLoadController.IsInLoading() ? "" : Stage.Scenes.ActiveName;
}
