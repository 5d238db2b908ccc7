namespace Shanhe.Game.Story.Scenario;

/// <summary>A full-screen picture that fades in and out. It is made afresh for every showing.</summary>
public sealed class CGView : BasePanel
{
    public OpacityGroup? cg;

    public override void Init()
    {
        base.Init();
        cg = Owner.GetOrAdd<OpacityGroup>();
        cg.Opacity = 0;
    }

    public void FadeIn(float time) => cg?.TweenOpacity(1, time).Eased(Ease.Linear);

    public void FadeOut(float time) => cg?.TweenOpacity(0, time).Eased(Ease.Linear).Then(() =>
    {
        if (IsShown) panelUIManager?.Pop(this);
    });

    public override void OnExit(bool isDestroy) => base.OnExit(isDestroy: true);
}
