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

    /// <summary>The corners of a way to within so far of a point; null when the walker cannot get there.</summary>
    public List<Vector2>? Way(Vector2 from, Vector2 to, float within) => new MapReach(geography, from, walls).Way(to, within);
}
