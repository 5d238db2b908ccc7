namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's powers, each under its banner in its own colour; a tap opens a power's details.</summary>
public sealed class InformationStateUI : InformationListPanel<InformationStateItemUI>
{
    private const string Pattern = "StateItemBtn";

    [NotCloned] public List<InformationStateItemUI> informationStateItemUIs = [];

    protected override string Content => "StateContent";

    public override void Refresh() =>
        informationStateItemUIs = Fill(NationConf.GetAllNationConfs().Values, _ => Pattern, (entry, nation) =>
            entry.SetData(nation, shown => HeadUIManager.GetInstance.ShowNationDetailsUI(shown)));

    protected override void Forget() => informationStateItemUIs = [];
}
