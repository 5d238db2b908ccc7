namespace Shanhe.Game.Screens.Heroes;

/// <summary>A power as the encyclopedia tells of it: its name, its flag in its own colour, its monarch and its story.</summary>
public sealed class NationDetailsUI : BasePanel
{
    /// <summary>Shown for a power that has no monarch.</summary>
    public const string NoMonarch = "-";

    public void InitData(NationConf nationConf, Action callBack)
    {
        UIBag.OnClick("Button_CloseUI", callBack);
        UIBag.SetText("Text_Name", nationConf.name);
        UIBag.SetText("Text_Des", nationConf.des);
        UIBag.SetText("Text_NationName", nationConf.flagName);
        UIBag.SetText("Text_ShiLi_Num",
            nationConf.monarch is null ? NoMonarch : HeroConf.GetHeroConf(nationConf.monarch)?.GetName());
        UIBag.SetColor("Image_NationFlag", nationConf.stateColor);
    }
}
