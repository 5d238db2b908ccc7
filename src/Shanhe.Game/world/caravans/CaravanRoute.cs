namespace Shanhe.Game.World.Caravans;

/// <summary>The way that a caravan takes over the default map: from each city, the road that points most at its goal.</summary>
/// <param name="Points">The roads end to end, so a city on the way is there twice.</param>
/// <param name="Arrives">False if the way ends early, in a city without roads or before one already passed.</param>
public sealed record CaravanRoute(List<Vector3> Points, bool Arrives)
{
    public static CaravanRoute Find(string startCity, string destination)
    {
        var layout = MapBaseConf.Get(Global.DefaultMapID);
        List<Vector3> points = [];
        HashSet<string> passed = [startCity];
        var city = startCity;
        while (city != destination && MapBaseConf.GetMinAngleCity(destination, city) is { } next && passed.Add(next))
        {
            points.AddRange(layout.GetCityGoOtherPath(city)[next]);
            city = next;
        }

        return new(points, Arrives: city == destination);
    }
}
