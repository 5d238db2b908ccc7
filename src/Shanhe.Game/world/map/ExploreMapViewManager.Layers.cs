using Shanhe.Engine.Tiles;

namespace Shanhe.Game.World.Maps;

// The tile layers under the map, and where a building's template puts its way in.
public sealed partial class ExploreMapViewManager
{
    private const string BuildingTemplates = "WorldMap/LevelBuilding/";
    private const string PortalPoint = "portalPoint";

    /// <summary>A second layer for the corner map's cover.</summary>
    public TileLayer? miniMapFogTileLayer;

    /// <summary>Takes the first tile layer below the manager as the layer under the map.</summary>
    public void Init() => basicsTileLayer = Owner.GetInChildren<TileLayer>(includeInactive: true);

    /// <summary>Uncovers a cell of the corner map's layer; cells off the map are left alone.</summary>
    public void ExploreMiniMapFogTile((int x, int y) cell)
    {
        if (Grid.map.mapBaseConf is not { } layout) return;
        if (cell.x < 0 || cell.y < 0 || cell.x >= layout.sizeX || cell.y >= layout.sizeY) return;
        miniMapFogTileLayer?.SetTile(new(cell.x, cell.y), null);
    }

    /// <summary>Where the way in of a building lies within its template; none without the template or the point.</summary>
    public static Vector3? GetPortalPointPos(string name)
    {
        if (TemplateDataManager.GetTemplate(BuildingTemplates + name)?.Instantiate() is not { } building) return null;
        var position = building.FindDescendant(PortalPoint)?.LocalPosition;
        building.Destroy();
        return position;
    }
}
