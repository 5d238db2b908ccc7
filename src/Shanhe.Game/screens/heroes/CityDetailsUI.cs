namespace Shanhe.Game.Screens.Heroes;

/// <summary>
/// A city as the tables describe it when a game begins, not as it stands now: its picture, size and story, its
/// figures, where it lies, who holds and governs it, what it yields and its resources.
/// </summary>
public sealed class CityDetailsUI : BasePanel
{
    /// <summary>The resource slots of the template; a city's further resources are not shown.</summary>
    public const int ResourceSlots = 4;

    private const string ScaleKey = "scale_", PictureFolder = "City/";

    public void InitData(CityConf cityConf, Action action)
    {
        UIBag.OnClick("Button_CloseUI", action);
        UIBag.SetText("Text_GuiMo_Num", LanguageUtil.Get(ScaleKey + cityConf.scale));
        UIBag.SetSpriteAt("CityIcon", PictureFolder + cityConf.id);
        UIBag.SetText("Text_Des", cityConf.info);
        UIBag.SetText("Text_Name", cityConf.name);
        UIBag.SetText("Text_ShouBei_Num", cityConf.defense);
        UIBag.SetText("Text_ShangYeZhi_Num", cityConf.business);
        UIBag.SetText("Text_RenKou_Num", cityConf.population);
        UIBag.SetText("Text_NongYeZhi_Num", cityConf.agriculture);
        UIBag.SetText("Text_MinXin_Num", cityConf.popular);
        UIBag.SetText("Text_Jun_Num", PrefectureConf.GetPrefectureConf(cityConf.prefecture)?.name);
        UIBag.SetText("Text_ShiLi_Num", NationConf.GetNationConf(cityConf.nation)?.name);
        UIBag.SetText("Text_State_Num", cityConf.stateConf?.name);
        UIBag.SetText("Text_JunShou_Num", cityConf.GovernorName);
        UIBag.SetText("Text_TeChan_Num", BaseGoodsConf.GetBaseGoodsConf(cityConf.product)?.name);
        ShowResources(cityConf.resource ?? []);
    }

    private void ShowResources(List<string> resources)
    {
        for (var n = 1; n <= ResourceSlots; n++)
        {
            var shown = resources.Count >= n;
            UIBag.Show("Image_Num_R" + n, shown);
            if (shown) UIBag.SetText("Text_Num_R" + n, ResourceConf.GetResourceConf(resources[n - 1])?.name);
        }
    }
}
