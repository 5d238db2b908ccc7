using System.Globalization;

namespace Shanhe.Game.World.Layouts;

/// <summary>The layout of a map, in world units. One is shared by all who ask for it, so nobody changes its tables.</summary>
public sealed partial class MapBaseConf
{
    public const string Folder = "Map/";

    private static readonly Dictionary<string, MapBaseConf> layouts = [];

    public readonly float sizeX;
    public readonly float sizeY;

    /// <summary>What stands on the ground, in square buckets that are shown and hidden as a whole.</summary>
    public readonly Dictionary<(int x, int y), List<GroundItemData>> GroundLayerData = [];

    public readonly Dictionary<string, GroundItemData> cityInfo = [];
    public readonly Dictionary<string, GroundItemData> caravansInfo = [];

    /// <summary>Where world characters and the enemies of tasks appear.</summary>
    public readonly Dictionary<string, Vector2> enemyPoints = [];

    /// <summary>Where camps, refugees and bandits stand.</summary>
    public readonly Dictionary<string, Vector2> prefectureContPoints = [];

    public readonly List<string> RandEventPoints = [];

    static MapBaseConf() => Statics.OnReset(layouts.Clear);

    public MapBaseConf(string mapId)
    {
        var file = JsonDataManager.GetData(Folder + mapId);
        sizeX = file["sizeX"].Int() / MapSaveFileData.SizeScale;
        sizeY = file["sizeY"].Int() / MapSaveFileData.SizeScale;
        foreach (var point in file["points"]) AddPoint(point.Key, ReadPosition(point, 0));

        var items = file["itemsData"];
        for (var i = 0; i < items.Count; i += 3) AddItem(items[i].Text(), ReadPosition(items, i + 1));

        foreach (var city in file["waysData"]) AllWaysInfoJson[city.Key] = city.ToDictionary(road => road.Key, ReadRoad);
    }

    /// <summary>The layout of a map, read at its first use.</summary>
    public static MapBaseConf Get(string mapId) =>
        layouts.TryGetValue(mapId, out var layout) ? layout : layouts[mapId] = new(mapId);

    public static float RealX(string text) => int.Parse(text, CultureInfo.InvariantCulture) / MapSaveFileData.PositionScale;

    public static float RealY(string text) => RealX(text);

    /// <summary>The city or caravan of this id, or else the first ground item.</summary>
    public GroundItemData? GetGroundItemData(string id) =>
        cityInfo.GetValueOrDefault(id)
        ?? caravansInfo.GetValueOrDefault(id)
        ?? GroundLayerData.Values.SelectMany(bucket => bucket).FirstOrDefault(item => item.name == id);

    /// <summary>The origin for a city that is not on the map.</summary>
    public Vector3 GetCityPosition(string cityID) => cityInfo.GetValueOrDefault(cityID)?.Position ?? Vector3.Zero;

    public void InsertData(GroundItemData item)
    {
        var bucket = ((int)item.x / Global.MapProportionX, (int)item.y / Global.MapProportionY);
        if (!GroundLayerData.TryGetValue(bucket, out var items)) GroundLayerData[bucket] = items = [];
        items.Add(item);
    }

    private static Vector2 ReadPosition(TableNode numbers, int index) =>
        new Vector2(numbers[index].Int(), numbers[index + 1].Int()) / MapSaveFileData.PositionScale;

    private void AddPoint(string name, Vector2 position)
    {
        var kind = ExploreMapController.GetBuildType(name);
        if (kind is BuildType.RandEvent) RandEventPoints.Add(name);

        var isOnGround = kind is BuildType.Resource or BuildType.Landmark or BuildType.RandEvent;
        if (isOnGround) InsertData(new(name, position.X, position.Y));
        else if (kind is BuildType.PrefectureContPoint) prefectureContPoints[name] = position;
        else enemyPoints[name] = position;
    }

    private void AddItem(string name, Vector2 position)
    {
        var item = new GroundItemData(name, position.X, position.Y);
        var kind = ExploreMapController.GetBuildType(name);
        if (kind is BuildType.City) cityInfo[name] = item;

        if (kind is BuildType.Caravan) caravansInfo[name] = item;
        else InsertData(item);
    }
}
