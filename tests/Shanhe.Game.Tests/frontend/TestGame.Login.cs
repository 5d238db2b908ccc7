namespace Shanhe.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>The program just started, on the title scene, with these files laid over the shipped ones.</summary>
    public static TestGame OnTitle(params IAssetSource[] files)
    {
        var game = new TestGame(GameStart.Begin, 0, files);
        game.Settle();
        return game;
    }

    /// <summary>Starts the program again on the same data folder, as the player does the next day.</summary>
    public TestGame Restart()
    {
        GameStart.Begin(Setup);
        Settle();
        return this;
    }

    public bool HasLogged(string part) => Logged.Exists(line => line.Message.Contains(part, StringComparison.Ordinal));
}
