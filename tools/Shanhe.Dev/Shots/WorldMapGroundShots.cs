namespace Shanhe.Dev.Shots;

/// <summary>The painted ground of the world map as a player sees it, through the map's camera, near and far.</summary>
public static class WorldMapGroundShots
{
    private const float Near = 23.72f, Far = 35.58f;

    /// <summary>By the bridge north of Luoyang, where the road to Huai crosses the Yellow River.</summary>
    [Shot] public static Player WorldMapGroundNear() => Ground(new(16.6f, 16.2f, 0), Near);

    /// <summary>The river where the Taihang range comes down toward it, zoomed out.</summary>
    [Shot] public static Player WorldMapGroundFar() => Ground(new(21.5f, 20.5f, 0), Far);

    /// <summary>The south-east, toward the coast, zoomed out: the bleed past the map's edge shows at the top corners.</summary>
    [Shot] public static Player WorldMapGroundEast() => Ground(new(55, 12, 0), Far);

    /// <summary>Chang'an under the Qinling, zoomed out: the bleed past the western edge shows at the top corner.</summary>
    [Shot] public static Player WorldMapGroundWest() => Ground(new(4.5f, 12.2f, 0), Far);

    /// <summary>The north-west corner, zoomed out: the painted margin beyond the left edge, the Taihang along the top.</summary>
    [Shot] public static Player WorldMapGroundNorthWest() => Ground(new(6, 27, 0), Far);

    private static Player Ground(Vector3 at, float fieldOfView)
    {
        var player = GamePlayer.InOpenCountry(seed: 7);
        ExploreSceneInitData.playerPos = at;
        player.SwitchTo(SceneNames.Explore);
        if (Camera.Main is PerspectiveCamera camera) camera.FieldOfView = fieldOfView;
        Grid.exploreSceneManager?.PlayerMove(false);
        return player.Settle().Wait(0.5f);
    }
}
