namespace Shanhe.Game.World.Screens.Map;

/// <summary>
/// A city tapped on the map: its name, state and nation, its governor and size, and its table figures, which are how
/// the city stood when the game began.
/// </summary>
public sealed class MapMiniCityInfoPanel : BasePanel
{
    private const int ResourceRows = 4;

    public void InitData(City city)
    {
        var conf = city.conf;
        UIBag.SetText("Text_CityInfoName", conf.name);
        UIBag.SetText("Text_State", conf.stateConf?.name);
        UIBag.SetText("Text_MinXin_Num", conf.popular);
        UIBag.SetText("Text_RenKou_Num", conf.population);
        UIBag.SetText("Text_ShouBei_Num", conf.defense);
        UIBag.SetText("Text_ShangYeZhi_Num", conf.business);
        UIBag.SetText("Text_NongYeZhi_Num", conf.agriculture);
        UIBag.SetText("Text_ShiLi_Num", city.nation?.name);
        UIBag.SetText("Text_JunShou_Num", conf.GovernorName);
        UIBag.SetText("Text_GuiMo_Num", LanguageUtil.Get("scale_" + (city.scale + 1)));

        var resources = conf.resource ?? [];
        for (var i = 1; i <= ResourceRows; i++)
        {
            var row = "Text_ZiYuan_Num" + i;
            UIBag.Show(row, resources.Count >= i);
            if (resources.Count >= i) UIBag.SetText(row, ResourceConf.GetResourceConf(resources[i - 1])?.name);
        }
    }
}
