using System.Globalization;

namespace Shanhe.Game.World.Cities;

// Lines along the roads out of a city, each road drawn once, by the lower numbered of its two cities.
public sealed partial class CityControl
{
    public const string RoadTemplate = "WorldMap/Road/Road";
    private const string RoadUnit = "Road";

    public void CreateWay()
    {
        if (city is null || Grid.map.mapBaseConf?.GetCityGoOtherPath(city.id) is not { Count: > 0 } roads) return;
        var ownNumber = int.Parse(city.id, CultureInfo.InvariantCulture);
        foreach (var (neighbour, road) in roads)
        {
            if (int.Parse(neighbour, CultureInfo.InvariantCulture) <= ownNumber) continue;
            if (TemplateDataManager.GetTemplate(RoadTemplate) is not { } template) return;
            var pool = ObjectPoolManager.GetInstance();
            pool.SetTemplate(RoadUnit, template);
            if (pool.TakeUnit(RoadUnit)?.Get<LineView>() is { } line) line.Points = [.. road.Select(point => point.XY())];
        }
    }
}
