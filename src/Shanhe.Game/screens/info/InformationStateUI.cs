namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's powers, each under its banner in its own colour; a tap opens a power's details.</summary>
public sealed class InformationStateUI : BasePanel
{
    private const string Pattern = "StateItemBtn", Content = "StateContent";

    [NotCloned] public List<InformationStateItemUI> informationStateItemUIs = [];

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIHelper.ClearContent(UIBag[Content]);
        informationStateItemUIs = [];
    }

    public void Refresh()
    {
        UIHelper.ClearContent(UIBag[Content]);
        informationStateItemUIs = [];
        foreach (var nation in NationConf.GetAllNationConfs().Values)
        {
            var entry = UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<InformationStateItemUI>();
            entry.SetData(nation, shown => HeadUIManager.GetInstance.ShowNationDetailsUI(shown));
            informationStateItemUIs.Add(entry);
        }

        UIBag.Show("Text_Empty", informationStateItemUIs.Count == 0);
        Layout.Rebuild(UIBag[Content]);
    }
}
