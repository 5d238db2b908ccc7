namespace Shanhe.Game.Screens.Menu;

/// <summary>The bar across the top of the menu, with its close button.</summary>
public sealed class HeadTopUI : BasePanel
{
    public void SetCloseAction(Action? closeAction) => UIBag.OnClick("closeBtn", closeAction);
}
