namespace Shanhe.Game.Core.Scenes;

/// <summary>
/// Runs every change of scene: "ReplaceScene", a fade to black, the loading screen, "LoadingOver" beneath it near the
/// bar's end, a fade back and "FadeInOver". It lives on the loading screen, which outlasts the scenes.
/// </summary>
public sealed partial class SceneLoadController : Component
{
    private const string ScreenTemplate = "SceneLoad/Loading";
    private const float PauseSeconds = 0.1f;

    /// <summary>How long, at most, the new scene's pictures are made ready beneath the loading screen.</summary>
    private const float PreparingSeconds = 1.5f;

    private static SceneLoadController? SceneLoaderInstance;
    private static Phase phase;

    /// <summary>A scene that was asked for while the last one was arriving.</summary>
    private static string? heldSceneName;

    static SceneLoadController() => Statics.OnReset(() =>
    {
        SceneLoaderInstance = null;
        phase = Phase.Idle;
        heldSceneName = preSceneName = curSceneName = null;
    });

    private enum Phase
    {
        Idle,
        FadingOut,
        Loading,

        /// <summary>The new scene builds itself beneath the loading screen, and its pictures are made ready there.</summary>
        Building,

        /// <summary>The pause at a full bar, and the fade-in.</summary>
        Arriving,
    }

    /// <summary>The scene that the latest switch left; null before the first.</summary>
    public static string? preSceneName { get; private set; }

    /// <summary>The scene that the latest switch went to; null before the first.</summary>
    public static string? curSceneName { get; private set; }

    /// <summary>Whether <see cref="LoadScene"/> would take a request: ask before changing anything for the next scene.</summary>
    public static bool CanLoadScene => phase is Phase.Idle or Phase.Building or Phase.Arriving && heldSceneName is null;

    public static SceneLoadController Instance =>
        SceneLoaderInstance ??= TemplateDataManager.Spawn(ScreenTemplate).Need<SceneLoadController>();

    /// <summary>From the start of a switch until its fade-in has ended.</summary>
    public static bool IsInLoading() => phase != Phase.Idle;

    /// <summary>
    /// Starts a switch. While another is leaving or loading, it is refused; while one is building or arriving, it is
    /// held until "FadeInOver" has been sent. Only one request is held.
    /// </summary>
    /// <returns>Whether the request was taken.</returns>
    public static bool LoadScene(string sceneName)
    {
        DebugLog.Log("LoadScene:" + sceneName);
        if (!CanLoadScene)
        {
            DebugLog.LogError("LoadScene but inLoading!");
            return false;
        }

        if (phase is Phase.Building or Phase.Arriving) heldSceneName = sceneName;
        else Instance.Load(sceneName);
        return true;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Owner.Need<Canvas>().Order = CanvasOrder.Loading;
    }

    private static void ClearResource()
    {
        PackObjectLoader.ReaplceSceneClearPool();
        MessageCenter.ForgetTheGone();
        // The loading screen shows next, and decoding its pictures again would hold the bar up at its start.
        Stage.ReclaimMemory(TemplateDataManager.templatesPath + ScreenTemplate);
    }

    private void Load(string sceneName)
    {
        phase = Phase.FadingOut;
        preSceneName = Stage.Scenes.ActiveName;
        curSceneName = sceneName;
        MessageCenter.Dispatch(this, "ReplaceScene");

        // The loading screen's pictures are kept once shown, and the first time they are decoded during the fade.
        TemplateDataManager.GetTemplate(ScreenTemplate)?.DecodePicturesAhead();
        ShowUI();
        RefreshLoadAsset(sceneName);
        FadeOutScene(() =>
        {
            ClearResource();
            StartRoutine(LoadSceneAndPacks(sceneName));
        });
    }

    /// <summary>
    /// Near the bar's end, the new scene builds itself beneath the loading screen, which hides it, and in a run that
    /// draws, its pictures are decoded and handed to the graphics card there, a few each frame, so that when the bar is
    /// full nothing is left to do but fade in. Making them ready holds the full bar a little at most.
    /// </summary>
    private IEnumerator<Wait> BuildBeneathBar(Action then)
    {
        while (currentValue < BuildAt) yield return Wait.Frame;
        phase = Phase.Building;
        MessageCenter.Dispatch(this, "LoadingOver");
        while (Grid.GetSceneManager() is { IsBuilding: true }) yield return Wait.Frame;
        if (Stage.HasDrawn)
        {
            // Building may have taken the frame, and its first pictures wait for the next.
            yield return Wait.Frame;
            Stage.PreparesCovered = true;
            for (var end = Stage.Time.RealNow + PreparingSeconds; Stage.PreparesCovered && Stage.Time.RealNow < end;)
            {
                yield return Wait.Frame;
            }

            Stage.PreparesCovered = false;
        }

        then();
    }

    private void ResourceLoadingOver()
    {
        phase = Phase.Arriving;
        new CommandManager()
            .Delay(PauseSeconds, first: () => ShowProgress(FullBar))
            .Now(() =>
            {
                ShowLoadingScreen(false);
                ShowBlack();
            })
            .Await(FadeInScene)
            .Now(EndSwitch)
            .DO();
    }

    private void EndSwitch()
    {
        phase = Phase.Idle;
        MessageCenter.Dispatch(this, "FadeInOver");
        if (heldSceneName is not { } next) return;
        heldSceneName = null;
        Load(next);
    }
}
