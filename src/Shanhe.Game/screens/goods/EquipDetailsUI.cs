/*
 * Shows what the record of a piece allows, not what the given piece rolled: only the name is asked
 * of the piece itself. InitData does it all in one pass, and hides the affix and trait rows before
 * filling them, because the EquipRows methods show the rows they use but do not hide the rest.
 */
namespace Shanhe.Game.Screens.Goods;

/// <summary>What a kind of equipment can roll, as ranges: the encyclopedia's page of a piece.</summary>
public sealed class EquipDetailsUI : BasePanel
{
    public void InitData(HeroEquip equip, Action? close)
    {
        var bag = UIBag;
        // The cast throws if the piece carries any other kind of record.
        var record = (BaseEquipConf)equip.conf;
        bag.OnClick("Button_CloseUI", close);
        bag.SetText("Text_Xiyou_Num", EquipQualityConf.GetEquipQualityConf(record.quality)?.name);
        bag.SetText("Text_Type_Num", ItemSecondTypeConf.GetItemSecondTypeConf(record.sectype).name);
        bag.SetText("Text_Condition_Num", record.demand);

        var main = record.attribute;
        bag.SetText("Text_Attribute", EquipRows.AttributeLabel(main.attrName));
        // Equal bounds print as one value, for which MainValue adds the plus sign; a true range
        // gets its sign here.
        bag.SetText("Text_Attribute_Num", main.min == main.max
            ? EquipRows.MainValue(main.min)
            : "+" + NumberText.Range(main.min, main.max));
        bag.SetText("Text_Name", equip.GetName());
        bag.SetText("Text_Des", record.des);
        bag.SetSprite("Image_Icon", record.GetIcon());

        EquipRows.HideAll(bag);

        // Only a fixed number of affixes says which ones a piece will have.
        EquipRows.ShowWords(bag, record.wordsNum.Count == 1
            ? record.wordsAttribute.Keys.Select(EquipmentWordsConf.GetAttrRangeStr)
            : []);
        EquipRows.ShowTraits(bag, record.characteristic.Select(CharacteristicConf.GetCharacteristicConf)
            .Select(conf => (conf, conf?.GetDesStr())));
        EquipRows.ShowOwnerBonus(bag, record);
        Layout.Rebuild(bag["layer4"]);
    }
}
