namespace Shanhe.Game.Screens.Info;

/// <summary>
/// The encyclopedia's places: every place card, collected or not, by name; the chosen one's picture and story beside
/// the list. It opens on the first.
/// </summary>
public sealed class InformationPlaceUI : InformationListPanel<InformationCardItem>
{
    private const string PlaceType = "60001", Pattern = "CardItemBtn";

    [NotCloned] public List<InformationCardItem> informationCardItems = [];

    protected override string Content => "CardContent";

    public override void Refresh()
    {
        var places = CardConf.GetAllCardConfs().Values.Where(card => card.type?.id == PlaceType);
        informationCardItems = Fill(places, _ => Pattern, (entry, card) => entry.SetData(card, RefreshCardInfo));
        ShowDetail(informationCardItems.Count > 0);
        if (informationCardItems.Count > 0) informationCardItems[0].CbClick();
    }

    public void RefreshCardInfo(CardConf card)
    {
        foreach (var entry in informationCardItems) entry.ClearState();
        UIBag.SetSpriteAt("CardImage", card.type?.iconUrl + card.picture);
        UIBag.SetText("CardText", card.des);
    }

    protected override void Forget() => informationCardItems = [];

    private void ShowDetail(bool shown)
    {
        UIBag.Show("CardWell", shown);
        UIBag.Show("CardText", shown);
    }
}
