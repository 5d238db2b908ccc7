using Shanhe.Engine.Tiles;

using System.Globalization;

namespace Shanhe.Game.World.Tools;

// The layers after the land: points by name, and objects by id with the roads of cities.
public sealed partial class MapTools
{
    /// <summary>Reads every layer after the land into <see cref="saveData"/>; false when a name has no kind.</summary>
    public bool GetObjectsOnGround()
    {
        foreach (var layer in Owner.Children.Skip(1))
        {
            if (layer.Name.Contains(PointLayerMarker, StringComparison.Ordinal))
            {
                GetPoints(layer);
                continue;
            }

            DebugLog.Log(layer.Name + "," + layer.IsActiveInScene);
            if (!layer.IsActiveInScene || layer.Get<TileLayer>() is not null) continue;

            DebugLog.Log("offsetX:" + offsetX.ToString(CultureInfo.InvariantCulture) + ",offsetY:" +
                offsetY.ToString(CultureInfo.InvariantCulture));
            foreach (var item in layer.Children)
            {
                if (!WriteItem(item)) return false;
            }
        }

        return true;
    }

    /// <summary>Each child of the layer is a point of its name; a later one of a name replaces an earlier.</summary>
    public void GetPoints(SceneObject layer)
    {
        foreach (var point in layer.Children) saveData.points[point.Name] = WrittenPosition(point);
    }

    private bool WriteItem(SceneObject item)
    {
        var name = item.Name;
        if (ExploreMapController.GetBuildType(name) is not { } kind) return false;

        var (x, y) = (GetRealPosX(item.Position.X), GetRealPosY(item.Position.Y));
        if (kind is BuildType.City && item.Get<MapToolsCityControl>() is { } city) saveData.waysData[name] = Roads(city, [x, y]);

        if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            DebugLog.LogError("The name of an item is not its id: " + name);
            return true;
        }

        saveData.itemsData.AddRange([id, x, y]);
        return true;
    }

    /// <summary>Each road runs from the city along its waypoints to the neighbour, by the neighbour's name.</summary>
    private Dictionary<string, List<int>> Roads(MapToolsCityControl city, int[] start)
    {
        Dictionary<string, List<int>> roads = [];
        foreach (var way in city.wayInfos)
        {
            var neighbour = way.city ?? throw city.Owner.Missing("neighbour city on a road");
            List<int> road = [.. start];
            foreach (var waypoint in way.way?.Children ?? [])
            {
                DebugLog.Log(waypoint.Name + "----");
                road.AddRange(WrittenPosition(waypoint));
            }

            road.AddRange(WrittenPosition(neighbour));
            roads[neighbour.Name] = road;
        }

        return roads;
    }
}
