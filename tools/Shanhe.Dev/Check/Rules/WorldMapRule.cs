using Shanhe.Dev.Map;

namespace Shanhe.Dev.Check.Rules;

/// <summary>What is made from the authored map is up to date, and a walker from the start can reach all that it holds.</summary>
public sealed class WorldMapRule : ContentRule
{
    public override void Check()
    {
        if (MapFiles.FindRoot() is not { } root || MapFiles.Load() is not { } tools) return;

        foreach (var (file, text) in MapFiles.Made(tools))
        {
            var path = Path.Combine(root, file);
            if (!File.Exists(path) || File.ReadAllText(path) != text) Log.Error($"{file} is stale: run ./dev map.");
        }

        var start = Grid.StartPosition.XY();
        var reach = new MapReach(MapGeography.Of(tools), start);
        if (!reach.Reaches(start, MapReach.SiteReach)) Log.Error($"{MapFiles.Source}: the start {start} is not on open ground.");
        foreach (var name in reach.Unreached(tools.saveData, new(tools.offsetX, tools.offsetY)))
            Log.Error($"{MapFiles.Source}: {name} cannot be reached on foot from the start.");
    }
}
