namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// A title and a few lines that explain what was pressed, hung under it and kept on the screen. A tap elsewhere closes
/// it and still reaches what lies beneath.
/// </summary>
public sealed class HeroTipsUI : OutsideTapPanel
{
    /// <summary>Set when the tip was taken over for another element; the tap that did so does not close it.</summary>
    public bool IsAddSelf;

    public Action? removeUIAction;

    private UiRect Box => UIBag["bgImage"].UiRect;

    protected override string MaskName => "maskimage";

    public void SetData(string? str, SceneObject rect, string? title, bool isAddSelf, Action removeUIAction)
    {
        IsAddSelf = isAddSelf;
        this.removeUIAction = removeUIAction;
        var hasTitle = !string.IsNullOrEmpty(title);
        UIBag.Show("Text_Title", hasTitle);
        if (hasTitle) UIBag.SetText("Text_Title", title);
        if (str is not null) UIBag.SetText("Text_Desc", str);
        TipPlacement.HangUnder(Box, rect);
        UIHelper.UIAreaLimit(Box, TipPlacement.Screen, Owner);
    }

    public override void CbBack()
    {
        if (!IsAddSelf) removeUIAction?.Invoke();
        IsAddSelf = false;
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        Box.AnchoredPosition = default;
    }
}
