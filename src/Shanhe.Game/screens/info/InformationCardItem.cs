/*
 * SetData fills the row and sets its button to CbClick, which hands the card to the callback and
 * then lights the row.
 */
namespace Shanhe.Game.Screens.Info;

/// <summary>A place's name in the encyclopedia's list, lit while its card is shown.</summary>
public sealed class InformationCardItem : Component
{
    [NotCloned] public Action<CardConf>? callBack;
    [NotCloned] public CardConf? cardConf;
    [NotCloned] public ChildBag? UIBag;

    public void SetData(CardConf card, Action<CardConf>? callBack)
    {
        Owner.Active = true;
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        (cardConf, this.callBack) = (card, callBack);
        UIBag.SetText("CardItemNameText1", card.name);
        UIBag.SetText("CardItemNameText2", card.name);
        ClearState();
        Owner.Need<Button>().Clicked.Set(CbClick);
    }

    public void CbClick()
    {
        // The callback goes first: RefreshCardInfo of InformationPlaceUI clears the light of its
        // rows, this one included, so lighting before it would leave the row dark.
        if (cardConf is not null) callBack?.Invoke(cardConf);
        SelectionLooks.Show(UIBag, true);
    }

    public void ClearState() => SelectionLooks.Show(UIBag, false);
}
