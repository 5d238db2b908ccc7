namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// A title and a few lines that explain what was pressed, hung under it and kept on the screen. A tap elsewhere closes
/// it and still reaches what lies beneath.
/// </summary>
public sealed class HeroTipsUI : OutsideTapPanel
{
    private UiRect Box => UIBag["bgImage"].UiRect;

    protected override string MaskName => "maskimage";

    public void SetData(string? str, SceneObject rect, string? title, bool isAddSelf, Action removeUIAction)
    {
        this.isAddSelf = isAddSelf;
        this.removeUIAction = removeUIAction;
        var hasTitle = !string.IsNullOrEmpty(title);
        UIBag.Show("Text_Title", hasTitle);
        if (hasTitle) UIBag.SetText("Text_Title", title);
        if (str is not null) UIBag.SetText("Text_Desc", str);
        TipPlacement.HangUnder(Box, rect);
        UIHelper.UIAreaLimit(Box, TipPlacement.Screen, Owner);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        Box.AnchoredPosition = default;
    }
}
