namespace Shanhe.Game.Core.Scenes;

// Loading the scene and its packs, and the bar that follows them.
public sealed partial class SceneLoadController
{
    private const int FullBar = 100;

    /// <summary>Where the bar stands when the scene is built beneath it: a second before its end at its top speed.</summary>
    private const float BuildAt = FullBar - progressAnimationMultiplier;

    /// <summary>The bar's top speed, in points a second.</summary>
    private const float progressAnimationMultiplier = 20;

    private static readonly string[] CommonAssetName = [Packs.Materials, Packs.CommonTemplates, Packs.HeroModel];

    private static readonly string[] BattleLoadAssetName =
    [
        Packs.Battle, Packs.BattleMap, Packs.BattleHeroModel, Packs.BattleEffects, Packs.BattleUITile,
        Packs.BattleWorldUI, Packs.BattleSounds, Packs.BattleTreasureChest,
    ];

    private static readonly string[] ExploreLoadAssetName =
        [Packs.Explore, Packs.ExploreEnemy, Packs.ExploreHero, Packs.ExploreSounds];

    private string[] LoadAssetName = [];

    /// <summary>How much has been loaded, and how much of that the bar shows so far.</summary>
    private float targetProgress, currentValue;

    /// <summary>Whether the scene has been built and made ready, so that the bar may end.</summary>
    private bool isBuilt;

    protected override void OnFrame()
    {
        if (phase is not (Phase.Loading or Phase.Building)) return;
        currentValue = Math.Min(targetProgress, currentValue + progressAnimationMultiplier * Stage.Time.Delta);
        ShowProgress(currentValue);

        // The shares need not add up to exactly a hundred.
        if (Percent(currentValue) == FullBar && isBuilt) ResourceLoadingOver();
    }

    private static int Percent(float progress) => Math.Min((int)MathF.Round(progress), FullBar);

    private void RefreshLoadAsset(string sceneName) => LoadAssetName = sceneName switch
    {
        SceneNames.Battle => [.. BattleLoadAssetName, .. CommonAssetName],
        SceneNames.Explore => [.. ExploreLoadAssetName, .. CommonAssetName],
        _ => [],
    };

    private IEnumerator<Wait> LoadSceneAndPacks(string sceneName)
    {
        phase = Phase.Loading;
        targetProgress = currentValue = 0;
        isBuilt = false;
        ShowProgress(0);
        ShowLoadingScreen(true);

        // The scene, each pack and the panels take a share of the bar.
        var share = (float)FullBar / (LoadAssetName.Length + 2);
        var load = Stage.Scenes.Load(sceneName);
        while (!load.IsDone)
        {
            targetProgress = share * load.Progress;
            Log.Info("progressNum:" + targetProgress);
            yield return Wait.Frame;
        }

        Log.Info("加载场景完成");
        targetProgress = share;
        LoadPacks(share);
    }

    /// <summary>
    /// Reads the templates of all panels that are not read yet, so that none has to be read as it first opens. Read
    /// templates are kept for the run, so this costs only the first loading. A run that never draws reads what it uses.
    /// </summary>
    private static IEnumerator<Wait> ReadPanelsAhead(Action then)
    {
        IEnumerable<string> paths = Stage.HasDrawn ? UIManager.UINamePathDic.Values : [];
        for (var reading = FrameBudget.Spread(paths, TemplateDataManager.ReadAhead, PackObjectLoader.ReadingEachFrame); reading.MoveNext();)
        {
            yield return reading.Current;
        }

        then();
    }

    private void LoadPacks(float share)
    {
        var queue = new CommandManager();
        foreach (var pack in LoadAssetName)
        {
            queue.Await(done => StartRoutine(PackObjectLoader.LoadPack(pack, done))).Now(() => targetProgress += share);
        }

        queue.Await(done => StartRoutine(ReadPanelsAhead(done))).Now(() => targetProgress += share);
        queue.Await(done => StartRoutine(BuildBeneathBar(done))).Now(() => isBuilt = true);

        queue.DO();
    }
}
