namespace Shanhe.Game.Screens.Cards;

/// <summary>The overview of the card collection: for each type of card, how many the player has found of how many.</summary>
public sealed class CollectionUI : BasePanel
{
    public void SetData(Action? removeUIAction) => UIBag.OnClick("Close", removeUIAction);

    /// <summary>Built afresh at every showing, so that newly found cards count.</summary>
    public override void Init()
    {
        base.Init();
        var found = Grid.userData?.cards ?? [];
        var byType = CardConf.GetAllCardConfs().Values.Where(card => card.type is not null)
            .GroupBy(card => card.type!.id).ToDictionary(group => group.Key, group => group.ToList());
        UIHelper.ClearContent(UIBag["Content"]);
        foreach (var type in CardTypeConf.GetAllCardTypeConfs().Values)
        {
            if (!byType.TryGetValue(type.id, out var cards)) continue;
            SetTypeItem(UIBag.AddRow("Content", "Image_Type"), type, cards, cards.Count(card => found.Contains(card.id)));
        }
    }

    /// <summary>"Text_Num_Total" holds the count found and "Text_Num" the count there is.</summary>
    public void SetTypeItem(ChildBag row, CardTypeConf type, List<CardConf> cards, int collected)
    {
        row.Root.Active = true;
        row.SetText("Text_Type", type.title);
        row.SetText("Text_Num_Total", collected);
        row.SetText("Text_Num", cards.Count);
        row.Root.GetOrAdd<Button>().Clicked.Set(() => MessageCenter.Dispatch(this, "ShowCardBookUI", cards));
    }
}
