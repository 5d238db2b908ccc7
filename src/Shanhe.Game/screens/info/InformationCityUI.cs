namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's cities with their pictures, in the order of the city table; a tap opens a city's details.</summary>
public sealed class InformationCityUI : InformationListPanel<InformationCityItemUI>
{
    private const string Pattern = "CityItemBtn";

    protected override string Content => "CityContent";

    public override void Refresh() =>
        Fill(CityConf.GetAllCityConfs().Values, _ => Pattern, (entry, city) => entry.SetData(city));
}
