namespace Shanhe.Game.Tests;

/// <summary>The real game as tests play it. Each feature adds its starts and short cuts in a file of its own.</summary>
public sealed partial class TestGame : GamePlayer
{
    private TestGame(Action<StageSetup> start, int seed, params IAssetSource[] overlays) : base(start, seed, overlays) { }

    /// <summary>A game with no scene, in which these tables take the place of the shipped ones.</summary>
    public static TestGame WithTables(params (string Name, string Json)[] tables) => WithFiles(Tables(tables));

    /// <summary>A game with no scene, with these files laid over the shipped ones.</summary>
    public static TestGame WithFiles(params IAssetSource[] files) => new(GameStart.Prepare, 0, files);

    /// <summary>A new game that has not left the title scene, with these files laid over the shipped ones.</summary>
    public static TestGame NewGame(params IAssetSource[] files) => new(BeginNewGame, 0, files);

    public static MemorySource Tables(params (string Name, string Json)[] tables)
    {
        MemorySource files = [];
        foreach (var (name, json) in tables) files[$"resources/{JsonDataManager.JsonDataPath}{name}.json"] = json;
        return files;
    }
}
