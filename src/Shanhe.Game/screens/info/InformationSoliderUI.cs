namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's troops, in the order of the troop table; a tap tells about the troop.</summary>
public sealed class InformationSoliderUI : BasePanel
{
    private const string Pattern = "SoliderItemBtn", Content = "SoliderContent";

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIHelper.ClearContent(UIBag[Content]);
    }

    public void Refresh()
    {
        UIHelper.ClearContent(UIBag[Content]);
        var troops = SoldierConf.GetAllSoldierConfs().Values.Where(troop => troop.canIllustrated).ToList();
        foreach (var troop in troops)
        {
            var entry = UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<InformationSoliderItemUI>();
            entry.SetData(new Soldier(troop.id), soldier => HeadUIManager.GetInstance.ShowSoliderDetailsUI(soldier));
        }

        UIBag.Show("Text_Empty", troops.Count == 0);
        Layout.Rebuild(UIBag[Content]);
    }
}
