/*
 * Fills a grid with one cell per card handed to SetData: a tappable face if the card's id is among
 * the player's found cards, an empty cell if not. A tap sends the card out as a "ShowCardInfoUI"
 * message.
 */
namespace Shanhe.Game.Screens.Cards;

/// <summary>Every card of one type: those found as pictures, the others as empty cells.</summary>
public sealed class CardBookUI : BasePanel
{
    [NotCloned] public List<CardConf> cardConfs = [];

    public void SetData(List<CardConf> cards, Action? removeUIAction)
    {
        cardConfs = cards;
        UIBag.OnClick("Button_Close", removeUIAction);
        UIHelper.ClearContent(UIBag["Content"]);
        // Without user data nothing counts as found, so every card becomes an empty cell.
        var found = Grid.userData?.cards ?? [];
        foreach (var card in cards)
        {
            if (found.Contains(card.id)) SetCardItem(UIBag.AddRow("Content", "Btn_Card"), card);
            else UIBag.AddRow("Content", "Image_Cell");
        }
    }

    public void SetCardItem(ChildBag cell, CardConf card)
    {
        cell.Root.Active = true;
        CardFace.Show(cell, card);
        cell.SetText("Text_Desc", card.des);
        cell.SetText("Text_ImageName", card.name);
        cell.Root.Need<Button>().Clicked.Set(() => MessageCenter.Dispatch(this, "ShowCardInfoUI", card));
    }
}
