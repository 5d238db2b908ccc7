namespace Shanhe.Game.Battle.Screens.Cards;

/// <summary>One of a battle hero's traits, with his own values in its text. A tap anywhere closes it.</summary>
public sealed class BattleFeatureTipsUI : BasePanel
{
    public Action? removeCallback;

    public void InitUI(HeroFeature feature, Action? close, Action? closed)
    {
        removeCallback = closed;
        var trait = feature.conf;
        UIBag.SetText("Text_name", trait.name);
        UIBag.SetText("Text_Type_Num", CharacteristicTypeConf.GetCharacteristicTypeConf(trait.type)?.name);
        UIBag.SetText("Text_desc", feature.GetDesStr());
        UIBag.SetSprite("Image_Name_Bg", trait.GetQualityImage());
        UIBag.OnClick("maskimage", () =>
        {
            if (IsShown) close?.Invoke();
        });
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        var done = removeCallback;
        removeCallback = null;
        done?.Invoke();
    }
}
