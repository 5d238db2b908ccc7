namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's troops, in the order of the troop table; a tap tells about the troop.</summary>
public sealed class InformationSoliderUI : InformationListPanel<InformationSoliderItemUI>
{
    private const string Pattern = "SoliderItemBtn";

    protected override string Content => "SoliderContent";

    public override void Refresh() =>
        Fill(SoldierConf.GetAllSoldierConfs().Values.Where(troop => troop.canIllustrated), _ => Pattern, (entry, troop) =>
            entry.SetData(new Soldier(troop.id), soldier => HeadUIManager.GetInstance.ShowSoliderDetailsUI(soldier)));
}
