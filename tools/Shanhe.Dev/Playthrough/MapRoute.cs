using Shanhe.Dev.Map;

namespace Shanhe.Dev.Playthrough;

/// <summary>Ways on foot over the authored map, which the playthrough walks leg by leg, as a player who knows the map would.</summary>
internal sealed class MapRoute
{
    private readonly MapGeography geography;
    private readonly List<MapShape> walls;

    private MapRoute(MapGeography geography)
    {
        this.geography = geography;
        walls = [.. MapReach.CityWalls(geography)];
    }

    /// <summary>The authored map, which must be found beside the program.</summary>
    public static MapRoute Load() =>
        MapFiles.Load() is { } tools ? new(MapGeography.Of(tools)) : throw new ScriptException($"The authored map {MapFiles.Source} cannot be read.");

    /// <summary>
    /// The corners of a way to within so far of a point, clear of the circles given; null when the walker cannot get
    /// there so.
    /// </summary>
    public List<Vector2>? Way(Vector2 from, Vector2 to, float within, IEnumerable<(Vector2 Centre, float Radius)>? shunned = null) =>
        new MapReach(geography, from, walls.Concat((shunned ?? []).Select(circle => Ring(circle.Centre, circle.Radius)))).Way(to, within);

    private const int RingCorners = 16;

    /// <summary>A circle as a walled ring of corners, which the way keeps out of as it keeps out of a city's walls.</summary>
    private static MapShape Ring(Vector2 centre, float radius) =>
        new("shunned", [.. Enumerable.Range(0, RingCorners).Select(corner => centre + radius * new Vector2(MathF.Cos(corner * MathF.Tau / RingCorners), MathF.Sin(corner * MathF.Tau / RingCorners)))]);
}
