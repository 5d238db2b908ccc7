using System.Diagnostics.CodeAnalysis;
using Roads = System.Collections.Generic.Dictionary<string, System.Collections.Generic.List<System.Numerics.Vector3>>;

namespace Shanhe.Game.World.Layouts;

public sealed partial class MapBaseConf
{
    /// <summary>The roads by city and neighbour, as the file has them: each needs to be there in one direction only.</summary>
    public readonly Dictionary<string, Roads> AllWaysInfoJson = [];

    private readonly Dictionary<string, Roads> AllWaysInfo = [];

    /// <summary>The neighbour on the default map that lies most nearly in the target's direction; the first of equals.</summary>
    public static string? GetMinAngleCity(string targetCityID, string startCityID)
    {
        var layout = Get(Global.DefaultMapID);
        var (start, target) = (layout.GetCityPosition(startCityID), layout.GetCityPosition(targetCityID));
        var roads = layout.GetCityGoOtherPath(startCityID);
        return roads.Keys.MinBy(neighbour => MathUtil.GetThreePointAngle(start, target, roads[neighbour][^1]));
    }

    public Roads? GetWaysInfoJson(string cityID) => AllWaysInfoJson.GetValueOrDefault(cityID);

    /// <summary>Every road out of a city, by neighbour: its own, then those that others have to it, turned round.</summary>
    [return: NotNullIfNotNull(nameof(cityID))]
    public Roads? GetCityGoOtherPath(string? cityID)
    {
        if (cityID is null) return null;
        if (AllWaysInfo.TryGetValue(cityID, out var roads)) return roads;

        roads = new(GetWaysInfoJson(cityID) ?? []);
        foreach (var (neighbour, itsRoads) in AllWaysInfoJson)
        {
            if (itsRoads.TryGetValue(cityID, out var road)) roads.TryAdd(neighbour, [.. Enumerable.Reverse(road)]);
        }

        return AllWaysInfo[cityID] = roads;
    }

    private static List<Vector3> ReadRoad(TableNode numbers)
    {
        List<Vector3> road = [];
        for (var i = 0; i < numbers.Count; i += 2) road.Add(new(ReadPosition(numbers, i), 0));
        return road;
    }
}
