namespace Shanhe.Game.Cities.Screens;

/// <summary>
/// A city's figures: its state and name, its people, trade, fields and walls, who holds it and governs it, how it
/// regards the player, what it yields, and the disaster that strikes its prefecture, whose badge explains itself.
/// </summary>
public sealed class CityInfoUI : BasePanel
{
    /// <summary>The panel has room for four of a city's resources.</summary>
    private const int ResourceRoom = 4;

    private const string ResourceIcon = "Icon/ResourceIcon/";

    public void InitData(City city, Action? removeUIAction)
    {
        UIBag.OnClick("Image_Disaster", null);
        UIBag.OnClick("Btn_Exit", removeUIAction);
        ShowDisaster(city);
        var conf = city.conf;
        UIBag.SetText("Text_State", conf.stateConf?.name);
        UIBag.SetText("Text_City", conf.name);
        UIBag.SetText("Text_MinXin_Num", city.popular);
        UIBag.SetText("Text_RenKou_Num", city.population);
        UIBag.SetText("Text_ShouBei_Num", conf.defense);
        UIBag.SetText("Text_ShangYeZhi_Num", city.business);
        UIBag.SetText("Text_NongYeZhi_Num", city.agriculture);
        UIBag.SetText("Text_ShiLi_Num", city.nation?.name);
        UIBag.SetText("Text_JunShou_Num", conf.GovernorName);
        UIBag.SetText("Text_WenHua_Num", conf.culture);
        UIBag.SetText("Text_Des", conf.info);
        UIBag.SetText("Text_YouHaoZhi_Num", city.GetCityFriendlyConf()?.name);
        ShowResources(conf.resource ?? []);
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        UIBag.Get<ScrollView>("ScrollView").VerticalPosition = 1;
    }

    private void ShowDisaster(City city)
    {
        var disaster = Grid.map.mapSaveData.GetPrefecture(city.conf.prefecture)?.disaster;
        if (disaster?.conf.name is not { } name)
        {
            UIBag.Hide("Image_Disaster");
            return;
        }

        UIBag.Show("Image_Disaster");
        UIBag.SetText("Text_Disaster", name);
        var badge = UIBag["Image_Disaster"];
        UIBag.OnClick("Image_Disaster", () => HeadUIManager.GetInstance.ShowHeroTipsUI(disaster.conf.des ?? "", badge, name));
    }

    private void ShowResources(List<string> resources)
    {
        for (var k = 1; k <= ResourceRoom; k++)
        {
            var shown = resources.Count >= k;
            UIBag.Show("Image_ZiYuan" + k, shown);
            if (!shown) continue;
            var resource = ResourceConf.GetResourceConf(resources[k - 1]);
            UIBag.SetText("Text_ZiYuan_Num" + k, resource?.name);
            UIBag.SetSpriteAt("Icon_ZiYuan" + k, resource is null ? null : ResourceIcon + resource.icon);
        }
    }
}
