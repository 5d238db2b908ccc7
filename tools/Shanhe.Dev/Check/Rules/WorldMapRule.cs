/*
 * Compares the files made from the authored map with what the map tools would make now, then tests
 * the map itself. MapReach, built once from the geography, the start and the city walls, answers
 * the questions about walking: whether the start is open, which named things cannot be reached,
 * and which walkable ground lies in no prefecture. Between these, each point is held against the
 * areas of its own prefecture.
 */
using Shanhe.Dev.Map;

namespace Shanhe.Dev.Check.Rules;

/// <summary>What is made from the authored map is up to date, and a walker from the start can reach all that it holds.</summary>
public sealed class WorldMapRule : ContentRule
{
    public override void Check()
    {
        // Without the root folder or the authored map the rule ends here and reports nothing.
        if (MapFiles.FindRoot() is not { } root || MapFiles.Load() is not { } tools) return;

        foreach (var (file, text) in MapFiles.Made(tools))
        {
            var path = Path.Combine(root, file);
            // A missing file counts as stale, and is tested first so that it is never read. The
            // texts must match exactly, line endings included.
            if (!File.Exists(path) || File.ReadAllText(path) != text) Log.Error($"{file} is stale: run ./dev map.");
        }

        var start = Grid.StartPosition.XY();
        var map = MapGeography.Of(tools);
        var reach = new MapReach(map, start, MapReach.CityWalls(map));
        if (!reach.Reaches(start, MapReach.SiteReach)) Log.Error($"{MapFiles.Source}: the start {start} is not on open ground.");
        foreach (var name in reach.Unreached(tools.saveData, new(tools.offsetX, tools.offsetY)))
            Log.Error($"{MapFiles.Source}: {name} cannot be reached on foot from the start.");

        foreach (var (name, written) in tools.saveData.points)
        {
            // Written positions are scaled and shifted. The scale is divided out before the offset
            // is taken off, as the offset is in map units: with a scale of 100 and an offset of
            // 20, 5000 becomes 30.
            var at = new Vector2(written[0], written[1]) / MapSaveFileData.PositionScale - new Vector2(tools.offsetX, tools.offsetY);
            if (PrefectureOf(name) is { } own && map.prefectures.TryGetValue(own, out var prefecture)
                && !prefecture.Areas.Any(area => new MapShape("area", area).Contains(at)))
                Log.Error($"{MapFiles.Source}: {name} lies outside the ground of its prefecture {own}.");
        }

        // Only the first three places are logged, each with the full count, so that one large gap
        // does not flood the log.
        const int Named = 3;
        var uncovered = reach.Uncovered(map.prefectures.Values.SelectMany(prefecture => prefecture.Areas));
        foreach (var place in uncovered.Take(Named))
            Log.Error($"{MapFiles.Source}: the ground at {place} can be walked but lies in no prefecture ({uncovered.Count} such places).");
    }

    /// <summary>The prefecture that a point belongs to: the one it is named after, or its city's.</summary>
    private static string? PrefectureOf(string point)
    {
        // The part before the first underscore names the owner; a name without one is taken whole.
        var owner = point.Split('_')[0];
        return ExploreMapController.GetBuildType(owner) is BuildType.Prefecture ? owner : CityConf.GetCityConf(owner)?.prefecture;
    }
}
