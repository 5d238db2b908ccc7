namespace Shanhe.Game.Core.Widgets;

/// <summary>The ring of a click. It lasts as long as its clip, in real time, so that none is left on a paused screen.</summary>
public sealed class ClickEffect : Component
{
    private const string ClipName = "ClickEffect";

    protected override void OnFirstFrame() =>
        AfterRealTime(AnimUtil.GetAnimationClip(Get<ClipPlayer>(), ClipName)?.Length ?? 0, Owner.Destroy);
}
