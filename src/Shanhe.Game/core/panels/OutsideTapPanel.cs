namespace Shanhe.Game.Core.Panels;

/// <summary>
/// A panel that a tap outside its controls answers, while the tap still reaches what lies beneath: the tips, and the
/// pop-ups beside goods. The click-through mask is armed at every showing and disarmed as the panel leaves, so that a
/// panel kept for its next showing hears no taps meanwhile.
/// </summary>
public abstract class OutsideTapPanel : BasePanel
{
    protected MaskPenetrateUI? maskPenetrateUI;

    /// <summary>The child that covers the screen around the panel.</summary>
    protected virtual string MaskName => "MaskImage";

    /// <summary>Set when the opener refills the open panel for another element; the tap that did so does not close it.</summary>
    [NotCloned] public bool isAddSelf;

    /// <summary>Answers a tap outside: it closes the panel, unless that very tap has just refilled it.</summary>
    public virtual void CbBack()
    {
        if (!isAddSelf) removeUIAction?.Invoke();
        isAddSelf = false;
    }

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        maskPenetrateUI = UIBag.Get<MaskPenetrateUI>(MaskName);
        maskPenetrateUI?.Action.Set(CbBack);
    }

    public override void Init()
    {
        base.Init();
        maskPenetrateUI?.ChangeUpdate(true);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        maskPenetrateUI?.ChangeUpdate(false);
    }
}
