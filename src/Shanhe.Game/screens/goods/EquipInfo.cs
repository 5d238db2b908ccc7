/*
 * Fills the card from two sources: the piece's record gives the fixed facts, and its saved rolls
 * give the affixes and traits. Pop-ups and the equipment picker reach it through their own bags
 * and call InitUI again for each piece, so every call first hides the rows that an earlier piece
 * may have used.
 */
namespace Shanhe.Game.Screens.Goods;

/// <summary>The card of one piece of equipment, with what it rolled: name, demand, kind, quality, affixes and traits.</summary>
public sealed class EquipInfo : Component
{
    /// <summary>Put before the level a piece asks for.</summary>
    private const string LevelPrefix = "等级:";

    /// <summary>
    /// Built from Owner at the first use and then kept, so later calls skip the search through the
    /// descendants.
    /// </summary>
    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public void InitUI(BaseGoods goods)
    {
        // Other goods leave the card exactly as it was.
        if (goods is not HeroEquip equip || goods.conf is not BaseEquipConf record) return;

        var bag = UIBag;
        EquipRows.HideAll(bag);
        bag.SetText("Text_Desc", record.des);
        bag.SetText("Text_Name", equip.GetName());
        bag.Show("Text_Condition", record.demand > 0);
        bag.SetText("Text_Condition_Num", LevelPrefix + record.demand);
        bag.SetSprite("Image_Equipment", record.GetIcon());
        bag.SetText("Text_Type_Num", ItemSecondTypeConf.GetItemSecondTypeConf(record.sectype).name);

        // Without saved rolls both lists below are empty, which hides the affix heading and leaves
        // the trait rows hidden.
        var rolls = equip.equipSavaData;
        EquipRows.ShowWords(bag, rolls?.wordsAttribute.Select(word => EquipmentWordsConf.GetWordStr(word.Key, word.Value)) ?? []);

        var (key, value) = equip.GetAttribute();
        bag.SetText("Text_Attribute", EquipRows.AttributeLabel(key));
        bag.SetText("Text_Attribute_Num", EquipRows.MainValue(value));
        bag.SetSpriteAt("Image_Quality_Diban", "Icon/EquipQualityIcon/" + record.quality);
        bag.SetText("Text_Xiyou_Num", EquipQualityConf.GetEquipQualityConf(record.quality)?.name);
        EquipRows.ShowTraits(bag, rolls?.heroFeatures.Select(trait => ((CharacteristicConf?)trait.conf, trait.GetDesStr())) ?? []);
        EquipRows.ShowOwnerBonus(bag, record);
    }
}
