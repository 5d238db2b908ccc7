namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's cities with their pictures, in the order of the city table; a tap opens a city's details.</summary>
public sealed class InformationCityUI : BasePanel
{
    private const string Pattern = "CityItemBtn", Content = "CityContent";

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIHelper.ClearContent(UIBag[Content]);
    }

    public void Refresh()
    {
        UIHelper.ClearContent(UIBag[Content]);
        var cities = CityConf.GetAllCityConfs().Values.ToList();
        foreach (var city in cities) UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<InformationCityItemUI>().SetData(city);
        UIBag.Show("Text_Empty", cities.Count == 0);
        Layout.Rebuild(UIBag[Content]);
    }
}
