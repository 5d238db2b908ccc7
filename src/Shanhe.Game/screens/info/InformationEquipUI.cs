namespace Shanhe.Game.Screens.Info;

/// <summary>
/// The encyclopedia's equipment: armour, then treasures, then weapons, each a fresh piece under its plain name, which
/// joins nothing; a tap opens the piece's details.
/// </summary>
public sealed class InformationEquipUI : InformationListPanel<InformationEquipItemUI>
{
    private const string Pattern = "EquipItemBtn";

    protected override string Content => "EquipContent";

    public override void Refresh()
    {
        var pieces = BaseEquipConf.GetAllEquipConfs().Keys.Select(id => MaterialBag.CreateBaseGoods(id, 1)).OfType<HeroEquip>();
        Fill(pieces, _ => Pattern, (entry, piece) => entry.SetData(piece));
    }
}
