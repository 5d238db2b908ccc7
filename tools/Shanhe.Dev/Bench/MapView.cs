namespace Shanhe.Dev.Bench;

/// <summary>
/// The world map as a player sees it zoomed out over its busiest stretch: a new game on the open map, the widest view,
/// and the player and the camera where the most of the layout's objects fall in sight.
/// </summary>
internal static class MapView
{
    private const string Birthplace = "12002";

    /// <summary>What the widest view takes in round its focus, in world units: to the sides, south and north.</summary>
    private const float HalfWidth = 8, South = 5, North = 9.5f;

    public static IDisposable? Build()
    {
        Grid.GameFirstInitData(LeadingHero.BornIn(AreaConf.GetAreaConf(Birthplace)!));
        (ExploreSceneInitData.cityState, ExploreSceneInitData.cityID) = (CityState.Idle, null);
        ExploreSceneInitData.playerPos = Busiest(MapBaseConf.Get(Global.DefaultMapID)).WithZ();
        SceneLoadController.LoadScene(SceneNames.Explore);
        while (SceneLoadController.IsInLoading()) Stage.Step(1f / Stage.Time.FrameRate);

        var camera = Grid.exploreSceneManager!.cameraFollowController!.mapCamera!;
        ((PerspectiveCamera)camera.cam!).FieldOfView = camera.cameraMaxSize;
        Grid.exploreSceneManager.PlayerMove(false);
        return null;
    }

    /// <summary>The point of the map, on a grid of units, with the most ground objects in a zoomed-out view of it.</summary>
    public static Vector2 Busiest(MapBaseConf layout)
    {
        var items = layout.GroundLayerData.Values.SelectMany(bucket => bucket).Select(item => new Vector2(item.x, item.y)).ToList();
        var best = (Point: new Vector2(layout.sizeX, layout.sizeY) / 2, Count: -1);
        for (var x = HalfWidth; x <= layout.sizeX - HalfWidth; x++)
        {
            for (var y = South; y <= layout.sizeY - North; y++)
            {
                var count = items.Count(item => MathF.Abs(item.X - x) <= HalfWidth && item.Y >= y - South && item.Y <= y + North);
                if (count > best.Count) best = (new(x, y), count);
            }
        }

        return best.Point;
    }
}
