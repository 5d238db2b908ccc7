/*
 * Turns a panel's motions and listed animations into one timed run. Callers fetch the manager
 * through Of, which refreshes its motions, then play in or out. Both go through Play, which stops
 * what is running, starts everything together and calls back after the longest time reported. The
 * public PlayAnim overloads cancel nothing; they add to what is running.
 */
namespace Shanhe.Game.Core.Panels;

/// <summary>
/// Plays a panel's entrance and exit: the kit's motions on its objects, and whatever its template lists here. Starting
/// either cancels the other, with its callback.
/// </summary>
public sealed class PanelAnimManager : Component
{
    public List<UIAnimInfo> IntoUIAnimInfos = [];
    public List<UIAnimInfo> OutUIAnimInfos = [];

    private readonly List<Tween> tweens = [];
    private List<Motion> motions = [];

    /// <summary>The panel's animation set; null if its template has neither one nor any motion.</summary>
    public static PanelAnimManager? Of(BasePanel panel)
    {
        // A motion counts only if the panel found through its parents sits on this same object, so
        // a nested panel keeps its own motions.
        var motions = panel.Owner.AllInChildren<Motion>(includeInactive: true)
            .FindAll(motion => motion.Owner.GetInParents<BasePanel>()?.Owner == panel.Owner);
        var manager = motions.Count > 0 ? panel.Owner.GetOrAdd<PanelAnimManager>() : panel.Get<PanelAnimManager>();
        manager?.motions = motions;
        return manager;
    }

    public void PlayIntoAnim(Action? callback) => Play(IntoUIAnimInfos, motion => motion.Enter(), callback);

    public void PlayOutAnim(Action? callback) => Play(OutUIAnimInfos, motion => motion.Exit(), callback);

    public void PlayAnim(List<UIAnimInfo> infos, Action? callback) => this.Delay(Start(infos), callback);

    /// <summary>Returns the element's time, in which its delay is not counted.</summary>
    public float PlayAnim(SceneObject element, UIAnim anim)
    {
        this.Delay(anim.Delay, () => StartTweens(element, anim));

        var seconds = anim.Duration;
        foreach (var animation in anim.animations)
        {
            if (AnimUtil.GetAnimationClip(animation.animator, animation.name) is not { } clip) continue;
            seconds = Math.Max(seconds, clip.Length);
            if (clip.Name == animation.name) this.Delay(anim.Delay, () => animation.animator?.Play(clip.Name));
        }

        return seconds;
    }

    private void Play(List<UIAnimInfo> infos, Func<Motion, float> move, Action? callback)
    {
        // Both stops are needed: a tween still waiting out its delay is only a routine, and one
        // already started is only in the list.
        StopAllRoutines();
        tweens.ForEach(tween => tween.Stop());
        tweens.Clear();

        var seconds = Start(infos);
        foreach (var motion in motions.Where(Liveness.IsAlive)) seconds = Math.Max(seconds, move(motion));
        this.Delay(seconds, callback);
    }

    /// <summary>
    /// Max walks the lazy query once, and that walk is what starts the animations. DefaultIfEmpty
    /// makes an empty list give 0, where Max alone would throw.
    /// </summary>
    private float Start(List<UIAnimInfo> infos) =>
        infos.Select(info => PlayAnim(info.uiTransform ?? Owner, info.uianim)).DefaultIfEmpty().Max();

    private void StartTweens(SceneObject element, UIAnim anim)
    {
        tweens.AddRange(anim.transformAnims.Select(change => change.animType switch
        {
            AnimType.Position => element.TweenAnchoredPosition(change.endV3.XY(), anim.Duration),
            AnimType.Rotate => element.TweenRotation(change.endV3, anim.Duration),
            _ => element.TweenScale(change.endV3, anim.Duration),
        }));

        // Without a checked fade the opacity is left alone.
        if (anim.apalhAnim is not { Check: true } fade) return;
        var group = element.GetOrAdd<OpacityGroup>();
        group.Opacity = fade.startAlpha;
        tweens.Add(group.TweenOpacity(fade.endAlpha, anim.Duration));
    }
}
