using Shanhe.Engine.Tiles;

namespace Shanhe.Game.World.Maps;

/// <summary>Makes the map's objects: ground objects from the pack "explore", figures from the pack "exploreenemy".</summary>
public sealed partial class ExploreMapViewManager : Component
{
    private const string RandomEventTemplate = "13001";
    private const string RelicTemplate = "Yiji";

    /// <summary>A tile layer under the map, if the scene has one; the map's own ground is painted on its land pieces.</summary>
    public TileLayer? basicsTileLayer;

    /// <summary>Templates that are missing from the pack, each reported once.</summary>
    private readonly HashSet<string> missing = [];

    /// <summary>Takes the object of a ground item from its pool and puts it in place; none if it has nothing to show.</summary>
    public SceneObject? CreateGroundItems(GroundItemData item, BuildType kind)
    {
        if (GetBuildUrl(item, kind) is not { } asset) return null;
        if (PackObjectLoader.GetAssetByName<Template>(Packs.Explore, asset) is not { } template)
        {
            if (missing.Add(asset)) DebugLog.LogWarning($"The pack \"{Packs.Explore}\" has no template \"{asset}\".");
            return null;
        }

        var pool = ObjectPoolManager.GetInstance();
        pool.SetTemplate(item.name, template);
        if (pool.TakeUnit(item.name) is not { } unit) return null;
        unit.Position = item.Position;
        Prepare(unit, item, kind);
        return unit;
    }

    /// <summary>
    /// The template's name: a resource spot's from its city's record, a box or relic only while it waits to be opened,
    /// and otherwise the item's own.
    /// </summary>
    public string? GetBuildUrl(GroundItemData item, BuildType kind)
    {
        var world = Grid.map.mapSaveData;
        switch (kind)
        {
            case BuildType.Resource:
                var cityID = item.name[..item.name.IndexOf('_')];
                if (world.GetCity(cityID)?.resourceBuilds.GetValueOrDefault(item.name) is { } spot) return spot.spotConf.content;
                DebugLog.LogWarning($"No resource spot {item.name} in the city {cityID}.");
                return null;
            case BuildType.RandEvent:
                return world.GetRandomEvent(item.name) is { isReceive: false } ? RandomEventTemplate : null;
            case BuildType.YiJi:
                return world.GetYiJi(item.name) is { isCanShow: true, isOpen: false } ? RelicTemplate : null;
            default:
                return item.name;
        }
    }

    /// <summary>Empties a cell of the tile layer under the map, when there is one.</summary>
    public void ClearTile((int x, int y) cell) => basicsTileLayer?.SetTile(new(cell.x, cell.y), null);

    /// <summary>The object under which figures of a kind gather, made when first asked for.</summary>
    public SceneObject GetItemParent(BuildType kind)
    {
        var name = kind.ToString();
        return Owner.Children.FirstOrDefault(child => child.Name == name) ?? new SceneObject(name, Owner);
    }

    private static void Prepare(SceneObject unit, GroundItemData item, BuildType kind)
    {
        switch (kind)
        {
            case BuildType.Mountain or BuildType.Resource:
                unit.GetOrAdd<WorldCreationView>().Init(BuildType.Mountain);
                break;
            case BuildType.City:
                unit.Get<CityControl>()?.Init(item.name);
                break;
            case BuildType.Prefecture:
                unit.GetOrAdd<PrefectureControl>().Init(item.name);
                break;
            case BuildType.RandEvent:
                unit.Get<FloatingControl>()?.Init(item.name);
                break;
            case BuildType.YiJi:
                unit.Get<YiJiControl>()?.Init(item.name);
                break;
        }
    }
}
