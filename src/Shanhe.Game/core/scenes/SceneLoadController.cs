namespace Shanhe.Game.Core.Scenes;

/// <summary>
/// Runs every change of scene: "ReplaceScene", a fade to black, the loading screen, "LoadingOver", a fade back and
/// "FadeInOver". It lives on the loading screen, which outlasts the scenes.
/// </summary>
public sealed partial class SceneLoadController : Component
{
    private const string ScreenTemplate = "SceneLoad/Loading";
    private const float PauseSeconds = 0.1f;
    private const float PicturesWaitSeconds = 1;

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

        /// <summary>The pause at a full bar, and the fade-in.</summary>
        Arriving,
    }

    /// <summary>The scene that the latest switch left; null before the first.</summary>
    public static string? preSceneName { get; private set; }

    /// <summary>The scene that the latest switch went to; null before the first.</summary>
    public static string? curSceneName { get; private set; }

    /// <summary>Whether <see cref="LoadScene"/> would take a request: ask before changing anything for the next scene.</summary>
    public static bool CanLoadScene => phase is Phase.Idle or Phase.Arriving && heldSceneName is null;

    public static SceneLoadController Instance =>
        SceneLoaderInstance ??= TemplateDataManager.Spawn(ScreenTemplate).Need<SceneLoadController>();

    /// <summary>From the start of a switch until its fade-in has ended.</summary>
    public static bool IsInLoading() => phase != Phase.Idle;

    /// <summary>
    /// Starts a switch. While another is leaving or loading, it is refused; while one is arriving, it is held until
    /// "FadeInOver" has been sent. Only one request is held.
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

        if (phase == Phase.Arriving) heldSceneName = sceneName;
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
        ShowUI();
        RefreshLoadAsset(sceneName);
        FadeOutScene(() =>
        {
            ClearResource();
            StartRoutine(LoadSceneAndPacks(sceneName));
        });
    }

    private void ResourceLoadingOver() =>
        new CommandManager()
            .Delay(PauseSeconds, first: () =>
            {
                phase = Phase.Arriving;
                ShowProgress(FullBar);
            })
            .Now(() =>
            {
                ShowLoadingScreen(false);
                ShowBlack();
                MessageCenter.Dispatch(this, "LoadingOver");
            })
            .Await(done => StartRoutine(AfterPictures(done)))
            .Await(FadeInScene)
            .Now(EndSwitch)
            .DO();

    /// <summary>
    /// While the screen stays black, which costs next to nothing to draw, the new scene's pictures finish decoding on
    /// worker threads and are then drawn once beneath the black, so that the fade-in runs smoothly. The wait is short
    /// at most, and a run that never draws does not wait.
    /// </summary>
    private static IEnumerator<Wait> AfterPictures(Action then)
    {
        if (Stage.HasDrawn)
        {
            for (var end = Stage.Time.RealNow + PicturesWaitSeconds; Stage.IsDecodingPictures && Stage.Time.RealNow < end;)
            {
                yield return Wait.Frame;
            }

            Stage.DrawCoveredOnce();
            yield return Wait.Frame;
        }

        then();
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
