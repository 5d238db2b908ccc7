namespace Shanhe.Game.World.Screens.Map;

/// <summary>The corner button that opens the small map. Only its drawn part takes taps.</summary>
public sealed class MiniMapUI : BasePanel
{
    private const float HitThreshold = 0.1f;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.Get<Image>("ClickButton").HitOpacity = HitThreshold;
    }

    public void Init(Action? open) => UIBag.OnClick("ClickButton", open);

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIBag.OnClick("ClickButton", null);
    }
}
