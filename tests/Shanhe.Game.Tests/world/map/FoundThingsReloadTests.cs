/*
 * Searches a relic site through its talk, saves, loads the save, and checks that the site is no
 * longer shown on the map.
 */
namespace Shanhe.Game.Tests.World.Maps;

public sealed class FoundThingsReloadTests
{
    /// <summary>
    /// Looked up at every use, so after loading it gives the controller of the map that is now
    /// open.
    /// </summary>
    private static ExploreMapController MapController => TestGame.Map.mapController!;

    [Fact]
    public void A_searched_relic_is_not_on_the_map_again_after_loading_the_save()
    {
        using var game = TestGame.OnMap();
        // The site must be shown and unopened, or there would be no figure to search.
        var site = Grid.map.mapSaveData.yiJis.First(site => site is { isCanShow: true, isOpen: false });
        var item = Grid.map.mapBaseConf!.GetGroundItemData(site.id)!;
        var relic = MapController.showUnits[item].Need<YiJiControl>();

        relic.OpenYiJi();
        game.Settle().ReadLine("1").ClickTalk().Settle().Click("搜索").Wait(1.5f).Settle();
        Assert.True(SLGameManager.SaveFile(1));

        Assert.True(Grid.LoginSceneStart(1));
        game.Settle().Step(10);

        Assert.Equal(SceneNames.Explore, game.Scene);
        Assert.False(MapController.showUnits.ContainsKey(item));
        Assert.True(Grid.map.mapSaveData.GetYiJi(site.id) is null or { isOpen: true });
    }
}
