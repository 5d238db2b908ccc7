/*
 * Draws a switch of scene in order: a tip is set, the picture fades to black, the loading screen
 * and its bar show, and black fades away from the new scene. The other methods of the class call
 * these steps and pass what follows each fade as a callback.
 */
namespace Shanhe.Game.Core.Scenes;

// What the player sees of a switch.
public sealed partial class SceneLoadController
{
    /// <summary>How long the picture takes to go black, and to come back.</summary>
    public const float FadeSeconds = 1.2f;

    private ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    /// <summary>
    /// Leaving or entering a battle picks the battle screen. Both names hold from one switch to the
    /// next, so hiding reaches the screen that was shown.
    /// </summary>
    private SceneObject LoadingScreen =>
        UIBag[preSceneName == SceneNames.Battle || curSceneName == SceneNames.Battle ? "BattleScreen" : "LoadingScreen"];

    private static string PickTip()
    {
        LoadingTextAConf.InitAllLoadingTextAConfs();
        var tips = LoadingTextAConf.allLoadingTextAConfs;
        if (tips.Count > 0) return tips[MathUtil.GetIntRandom(0, tips.Count)].Summary;
        DebugLog.LogError("There are no loading tips.");
        return "";
    }

    private void ShowUI()
    {
        var tip = PickTip();
        UIBag.SetText("GameText", tip);
        UIBag.SetText("BattleScreenGameText", tip);
    }

    private void ShowLoadingScreen(bool shown)
    {
        LoadingScreen.Active = shown;
        UIBag.Show("LoadingBacking", shown);
        UIBag.Show("LoadingBar", shown);
    }

    /// <summary>
    /// The bar takes the raw value, the text a rounded one: 99.6 reads "100%".
    /// </summary>
    private void ShowProgress(float progress)
    {
        var bar = UIBag.Get<Slider>("LoadingBar");
        bar.Max = FullBar;
        bar.Value = progress;
        UIBag.SetText("BarText", $"{Percent(progress)}%");
    }

    /// <summary>Covers the screen at once, as a fade-in begins.</summary>
    private void ShowBlack()
    {
        var black = UIBag.Get<Image>("FadeImage");
        black.Color = new(0, 0, 0, 1);
        black.Owner.Active = true;
    }

    private void FadeOutScene(Action then) => Fade(0, 1, then);

    private void FadeInScene(Action then) => Fade(1, 0, then);

    private void Fade(float from, float to, Action then)
    {
        var black = UIBag.Get<Image>("FadeImage");
        black.Color = new(0, 0, 0, from);
        black.Owner.Active = true;
        black.TweenOpacity(to, FadeSeconds).Eased(Ease.Linear).Then(() =>
        {
            // Black goes before the callback runs, so after a fade-out the callback has to cover
            // the screen.
            black.Owner.Active = false;
            then();
        });
    }
}
