namespace Shanhe.Game.Screens.Info;

/// <summary>A trait's row: its name on the plate of its quality, its kind, its quality and its effect with numbers.</summary>
public sealed class InformationCharacteristicItemUI : Component
{
    public void SetData(CharacteristicConf trait)
    {
        Owner.Active = true;
        var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        bag.SetText("Text_Name", trait.name);
        bag.SetText("Text_TypeNum", CharacteristicTypeConf.GetCharacteristicTypeConf(trait.type)?.name);
        bag.SetText("Text_Effect", trait.GetDesStr());
        bag.SetText("Text_QualityNum", EquipQualityConf.GetEquipQualityConf(trait.quality)?.name);
        bag.SetSprite("Image_Name", trait.GetQualityImage());
    }
}
