namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// What a trait is and does, hung under the element that shows it: within the screen's width, and above the element
/// when there is no room below. A tap elsewhere closes it.
/// </summary>
public sealed class FeatureTipsUI : OutsideTapPanel
{
    private UiRect Box => UIBag["bgImage"].UiRect;

    protected override string MaskName => "maskimage";

    public void InitUI(CharacteristicConf trait, SceneObject clickTranRect, bool isAddSelf, Action removeUIAction)
    {
        this.removeUIAction = removeUIAction;
        this.isAddSelf = isAddSelf;
        RefreshUI(trait);
        var size = TipPlacement.HangUnder(Box, clickTranRect);
        var half = Global.Width / 2;
        var place = Box.AnchoredPosition;
        place.X = Math.Max(size.X / 2 - half, Math.Min(place.X, half - size.X / 2));
        if (!IsXInView(Box)) place.Y += size.Y + clickTranRect.UiRect.Height / 2;
        Box.AnchoredPosition = place;
    }

    /// <summary>The tip tells of the trait, not of one bearer's roll: a rolled number reads as its range.</summary>
    public void RefreshUI(CharacteristicConf trait)
    {
        UIBag.SetText("Text_name", trait.name);
        UIBag.SetSprite("Image_name", trait.GetQualityImage());
        UIBag.SetText("Text_TypeNum", CharacteristicTypeConf.GetCharacteristicTypeConf(trait.type)?.name);
        UIBag.SetText("Text_desc", trait.GetDesStr());
    }

    /// <summary>Whether the box lies between the top and the bottom of the screen.</summary>
    public bool IsXInView(UiRect box)
    {
        var bounds = box.WorldBounds;
        var inside = bounds.Top <= Stage.ScreenSize.Y && bounds.Y >= 0;
        Log.Info("isInScreen:" + inside);
        return inside;
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        Box.AnchoredPosition = default;
    }
}
