namespace Shanhe.Game.Screens.Heroes;

/// <summary>One trait on a button of its quality, whose tap explains it.</summary>
public sealed class FeatureItemBtn : Component
{
    public void SetData(HeroFeature feature)
    {
        Owner.Active = true;
        var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        bag.SetText("Text", feature.conf.name);
        Owner.Need<Image>().Sprite = feature.conf.GetQualityImage();
        Owner.Need<Button>().Clicked.Set(() => HeadUIManager.GetInstance.ShowFeatureTipsUI(feature.conf, Owner));
    }
}
