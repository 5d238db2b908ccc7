using Shanhe.Game;

namespace Shanhe.Dev;

/// <summary>A scripted player of the real game, with the shipped assets and any that are laid over them.</summary>
public class GamePlayer : Player
{
    private const string UsualBirthplace = "12002";

    private static readonly FolderSource Shipped = FolderSource.BesideProgram();

    /// <param name="dataFolder">Kept after the run; empty for a temporary one.</param>
    protected GamePlayer(Action<StageSetup> start, int seed, IAssetSource[] overlays, string dataFolder = "")
        : base(new() { AssetSources = [Shipped, .. overlays], Seed = seed, DataFolder = dataFolder }, start) { }

    protected override bool IsBusy => SceneLoadController.IsInLoading() || base.IsBusy;

    public static GamePlayer OnTitle(int seed = 0) => new(GameStart.Begin, seed, []);

    public static GamePlayer WithoutScene(params IAssetSource[] overlays) => new(GameStart.Prepare, 0, overlays);

    /// <summary>A new game that has not left the title scene.</summary>
    public static GamePlayer InNewGame(int seed = 0) => new(BeginNewGame, seed, []);

    /// <summary>A new game whose map will open in the open country, not inside the start city, whose talks would wait.</summary>
    public static GamePlayer InOpenCountry(int seed = 0)
    {
        var player = InNewGame(seed);
        (ExploreSceneInitData.cityState, ExploreSceneInitData.cityID) = (CityState.Idle, null);
        return player;
    }

    /// <summary>One step at this many steps a game second, failing on what was logged meanwhile as any step does.</summary>
    public void StepAt(int stepsPerSecond)
    {
        var rate = Stage.Time.FrameRate;
        Stage.Time.FrameRate = stepsPerSecond;
        try
        {
            Step();
        }
        finally
        {
            Stage.Time.FrameRate = rate;
        }
    }

    /// <summary>Goes through the loading screen to a scene, and waits until it has come to rest.</summary>
    public GamePlayer SwitchTo(string scene)
    {
        SceneLoadController.LoadScene(scene);
        Settle();
        return this;
    }

    protected static void BeginNewGame(StageSetup setup)
    {
        GameStart.Begin(setup);
        Stage.Step(0);
        Grid.GameFirstInitData(LeadingHero.BornIn(AreaConf.GetAreaConf(UsualBirthplace)!));
    }
}
