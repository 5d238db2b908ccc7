namespace Shanhe.Game.Screens.Info;

/// <summary>
/// The encyclopedia's equipment: armour, then treasures, then weapons, each a fresh piece under its plain name, which
/// joins nothing; a tap opens the piece's details.
/// </summary>
public sealed class InformationEquipUI : BasePanel
{
    private const string Pattern = "EquipItemBtn", Content = "EquipContent";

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
        var pieces = BaseEquipConf.GetAllEquipConfs().Keys
            .Select(id => MaterialBag.CreateBaseGoods(id, 1))
            .OfType<HeroEquip>()
            .ToList();
        foreach (var piece in pieces) UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<InformationEquipItemUI>().SetData(piece);
        UIBag.Show("Text_Empty", pieces.Count == 0);
        Layout.Rebuild(UIBag[Content]);
    }
}
