namespace Shanhe.Game.Screens.Info;

/// <summary>
/// The encyclopedia's places: every place card, collected or not, by name; the chosen one's picture and story beside
/// the list. It opens on the first.
/// </summary>
public sealed class InformationPlaceUI : BasePanel
{
    private const string PlaceType = "60001", Pattern = "CardItemBtn", Content = "CardContent";

    [NotCloned] public List<InformationCardItem> informationCardItems = [];

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIHelper.ClearContent(UIBag[Content]);
        informationCardItems = [];
    }

    public void Refresh()
    {
        UIHelper.ClearContent(UIBag[Content]);
        informationCardItems = [];
        foreach (var card in CardConf.GetAllCardConfs().Values.Where(card => card.type?.id == PlaceType))
        {
            var entry = UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<InformationCardItem>();
            entry.SetData(card, RefreshCardInfo);
            informationCardItems.Add(entry);
        }

        Layout.Rebuild(UIBag[Content]);
        ShowDetail(informationCardItems.Count > 0);
        if (informationCardItems.Count > 0) informationCardItems[0].CbClick();
    }

    public void RefreshCardInfo(CardConf card)
    {
        foreach (var entry in informationCardItems) entry.ClearState();
        UIBag.SetSpriteAt("CardImage", card.type?.iconUrl + card.picture);
        UIBag.SetText("CardText", card.des);
    }

    private void ShowDetail(bool shown)
    {
        UIBag.Show("Text_Empty", !shown);
        UIBag.Show("CardWell", shown);
        UIBag.Show("CardText", shown);
    }
}
