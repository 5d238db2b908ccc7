namespace Shanhe.Game.Core.Popups;

/// <summary>
/// Tells of a trait the leading hero has gained. Clicks during its intro are ignored; the intro's clip ends it.
/// </summary>
public sealed class NewCharacteristicUI : Component
{
    public bool playAnim;

    public void SetData(HeroFeature trait, Action? callback)
    {
        playAnim = true;
        var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        bag.SetText("Text_Content", trait.conf.name);
        bag.OnClick("Bg", () =>
        {
            if (playAnim) return;
            playAnim = true;
            callback?.Invoke();
            Owner.Destroy();
        });
    }

    /// <summary>Called by the intro clip at its end.</summary>
    public void PlayAnimOver() => playAnim = false;
}
