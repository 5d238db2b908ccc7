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
    /// The corners of a way to within so far of a point; null when the walker cannot get there. A walker who stands
    /// so close to a wall that the ground under him counts as blocked starts from the nearest open spot beside him.
    /// </summary>
    public List<Vector2>? Way(Vector2 from, Vector2 to, float within)
    {
        foreach (var start in Starts(from))
        {
            // The ground under a walker who can start from it is reached, his way or none.
            var reach = new MapReach(geography, start, walls);
            if (!reach.Reaches(start, Nudge)) continue;
            var way = reach.Way(to, within);
            if (way is not null && start != from) way.Insert(0, start);
            return way;
        }

        return null;
    }

    /// <summary>How far beside him the walker looks for open ground, and in how many directions.</summary>
    private const float Nudge = 0.15f;
    private const int NudgeRings = 3, Directions = 8;

    private static IEnumerable<Vector2> Starts(Vector2 from)
    {
        yield return from;
        for (var ring = 1; ring <= NudgeRings; ring++)
        {
            for (var k = 0; k < Directions; k++)
            {
                var angle = k * MathF.Tau / Directions;
                yield return from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Nudge * ring;
            }
        }
    }
}
