namespace Shanhe.Game.World.Tools;

/// <summary>
/// What the authored map holds, gathered in world units: the pieces of ground with their pictures' bounds, the shapes
/// of the ground, the prefectures' areas, the cities and the roads the layout file has.
/// </summary>
public sealed class MapGeography
{
    /// <summary>The layer that lists the land's pieces, and those of the margin, as items on the ground.</summary>
    public const string GroundLayer = "ground";

    public readonly List<(string Id, Rect Bounds, SceneObject Piece)> pieces = [];
    public readonly List<MapShape> shapes = [];
    /// <summary>Each prefecture's place, and the outlines of its areas in the world.</summary>
    public readonly Dictionary<string, (Vector2 At, List<Vector2[]> Areas)> prefectures = [];
    public readonly Dictionary<string, Vector2> cities = [];
    public readonly List<Vector2[]> roads = [];

    /// <summary>The map's own bounds, within which the player walks.</summary>
    public Rect Map { get; private set; }

    /// <summary>Gathers the map of an authoring tree whose layout has been exported into its tools.</summary>
    public static MapGeography Of(MapTools tools)
    {
        var geography = new MapGeography { Map = tools.GetMapBounds() };
        var root = tools.Owner;
        var land = root.Child(MapTools.LandLayer);
        var listed = root.Find(GroundLayer)?.Children.Select(item => land.Find(item.Name) ?? item) ?? [];
        foreach (var piece in land.Children.Union(listed))
        {
            geography.pieces.Add((piece.Name, piece.Need<LandPiece>().WorldBounds, piece));
            geography.shapes.AddRange(piece.Children.Where(shape => shape.Get<PolygonCollider>() is not null)
                .Select(shape => new MapShape(shape.Name, Outline(shape.Need<PolygonCollider>()))));
        }

        foreach (var item in root.Children.Skip(1).SelectMany(layer => layer.Children))
        {
            var kind = ExploreMapController.GetBuildType(item.Name);
            if (kind is BuildType.City) geography.cities[item.Name] = item.Position.XY();
            if (kind is BuildType.Prefecture)
                geography.prefectures[item.Name] = (item.Position.XY(), [.. item.AllInChildren<PolygonCollider>().Select(Outline)]);
        }

        var corner = new Vector2(tools.offsetX, tools.offsetY);
        foreach (var road in tools.saveData.waysData.Values.SelectMany(neighbours => neighbours.Values))
        {
            geography.roads.Add([.. road.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]) / MapSaveFileData.PositionScale - corner)]);
        }

        return geography;
    }

    /// <summary>A collider's outline as it lies on the ground.</summary>
    public static Vector2[] Outline(PolygonCollider collider) =>
        [.. collider.Points.Select(point => collider.Owner.ToWorld((point + collider.Offset).WithZ()).XY())];

    public IEnumerable<MapShape> Of(string kind) => shapes.Where(shape => shape.Kind == kind);
}
