namespace Shanhe.Game.Screens.Goods;

/// <summary>
/// The pop-up beside goods that the player taps, in the bag or in a shop. It stands left of the tap for the player's
/// own goods, whose grid is on the right, and right of it for the others.
/// </summary>
public abstract class GoodsInfoPopup : OutsideTapPanel
{
    private static readonly Vector2 LeftOfTap = new(1.3f, 0.5f);
    private static readonly Vector2 RightOfTap = new(0, 0.5f);

    /// <summary>The goods are the player's own; in a shop, his to sell rather than the shop's to buy.</summary>
    [NotCloned] public bool isInBag;

    /// <summary>Closes the pop-up once its button has done its work, and forgets the goods.</summary>
    public void InitiativeBack()
    {
        ClearData();
        removeUIAction?.Invoke();
    }

    protected abstract void ClearData();

    protected void PlacePanel() => UIBag["Panel"].UiRect.Pivot = isInBag ? LeftOfTap : RightOfTap;
}
