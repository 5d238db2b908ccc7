namespace Shanhe.Game.Tests.World.Maps;

/// <summary>
/// The map's buckets are larger than the map itself, so the whole map must be in scope: what travels or comes to light
/// in the east and north is drawn however far the player stands from it.
/// </summary>
public sealed class MapScopeTests
{
    // Both cities of this caravan lie in the east, far past the middle of the map.
    private const string EasternCaravan = "9003";

    // A relic site in the north-east.
    private const string EasternRelic = "16005";

    private static ExploreMapController MapController => TestGame.Map.mapController!;

    [Fact]
    public void A_caravan_on_an_eastern_road_is_drawn_while_the_player_stands_in_the_west()
    {
        using var game = TestGame.OnMap();
        Assert.True(TestGame.Map.playerMoveController!.Owner.Position.X < 31);

        Grid.map.mapSaveData.AddCaravan(CaravanConf.GetCaravanConf(EasternCaravan)!);
        game.Step(3);

        var caravan = Grid.map.mapSaveData.caravans[EasternCaravan];
        Assert.True(caravan.x > 31, $"the caravan starts at x = {caravan.x}");
        Assert.True(caravan.inScreen);
        Assert.True(MapController.caravans.ContainsKey(EasternCaravan));
    }

    [Fact]
    public void A_relic_site_that_comes_to_light_in_the_north_east_shows_at_once()
    {
        using var game = TestGame.OnMap();
        var item = Grid.map.mapBaseConf!.GetGroundItemData(EasternRelic)!;
        Assert.True(item is { x: > 31, y: > 15 });

        var site = Grid.map.mapSaveData.GetYiJi(EasternRelic)!;
        if (MapController.showUnits.Remove(item, out var shown)) shown.Destroy();
        site.isOpen = false;
        site.SetShowState(true);
        game.Step();

        Assert.True(MapController.showUnits.ContainsKey(item));
        Assert.True(ExploreMapController.IsInScreen((59, 29)));
    }
}
