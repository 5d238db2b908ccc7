namespace Shanhe.Game.World.Maps;

/// <summary>
/// Puts the map's content on screen and keeps it in step with the game: the ground objects of the layout, streamed by
/// buckets round the player, and the figures of the world's characters, caravans, camps, bandits and refugees.
/// </summary>
public sealed partial class ExploreMapController : Component
{
    /// <summary>How many buckets the scope reaches on each side of the player's.</summary>
    public static readonly int widthLeft = 15, widthRight = 15, heightUp = 15, heightDown = 15;

    private static readonly (int x, int y) NoBucket = (-1, -1);

    public ExploreMapViewManager? exploreMapViewManager;

    /// <summary>The fog over unexplored ground. The map is shown explored throughout, so none is ever made.</summary>
    public FogOfWarController? fogOfWarController;

    /// <summary>
    /// The whole map is in scope. The layout's buckets are larger than the map, and figures ask whether a cell of
    /// world units is in scope, so a scope of buckets round the player would leave the east and north unseen.
    /// </summary>
    public bool isLoadAll;

    [NotCloned] public (int x, int y) oldPoint = NoBucket;
    [NotCloned] public List<(int x, int y)> showScope = [];
    [NotCloned] public Dictionary<GroundItemData, SceneObject> showUnits = new(ReferenceEqualityComparer.Instance);

    /// <summary>The same buckets as <see cref="showScope"/>, for quick questions.</summary>
    private readonly HashSet<(int x, int y)> scopeSet = [];

    private static MapBaseConf? Layout => Grid.map.mapBaseConf;

    public void Init()
    {
        MessageCenter.AddAll(this, "CreateWorldNpcMes", "DestoryWorldNpcMes", "CreateYiJi", "CreateMilitaryCampMes",
            "CreateRovingBanditMes", "CreateRefugeeMes");
        exploreMapViewManager = Owner.GetInChildren<ExploreMapViewManager>();
        Owner.GetInChildren<MapBoundaryController>()?.Init();
        CreateFigures();
    }

    /// <summary>Whether a cell is in scope. Figures ask it with whole world units.</summary>
    public static bool IsInScreen((int x, int y) cell) =>
        Grid.exploreSceneManager?.mapController.IfAlive() is { } map && map.scopeSet.Contains(cell);

    /// <summary>
    /// Whether a point of the world lies in front of the camera and within its picture, or within the margin round it,
    /// in parts of the picture's width and height.
    /// </summary>
    public static bool IsInView(Vector3 point, float margin = 0)
    {
        if (Camera.Main is not { } camera) return false;
        var forward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, camera.Owner.LocalToWorld));
        if (Vector3.Dot(Vector3.Normalize(point - camera.Owner.Position), forward) <= 0) return false;
        var viewport = camera.WorldToViewport(point);
        return viewport.X >= -margin && viewport.X <= 1 + margin && viewport.Y >= -margin && viewport.Y <= 1 + margin;
    }

    /// <summary>The city of the layout as the map shows it; none while it is not shown.</summary>
    public CityControl? GetCityControl(string cityID) => GetCityObject(cityID)?.Get<CityControl>();

    /// <summary>The object that shows a city of the layout, while it is shown.</summary>
    public SceneObject? GetCityObject(string cityID) =>
        Layout?.cityInfo.GetValueOrDefault(cityID) is { } item ? showUnits.GetValueOrDefault(item).IfAlive() : null;

    protected override void OnDestroy() => MessageCenter.Remove(this);
}
