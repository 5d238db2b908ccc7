/*
 * Tests what the player finds on the map: landmarks with their cards, and relics with their goods.
 * The objects are built by hand and named by their id, then opened as a visit would, and the
 * results are read from the canvas, the user data and the map's save data. Both relic tests take
 * the first relic of the new map's save, so they need at least one there.
 */
namespace Shanhe.Game.Tests.World.Events;

public sealed class MapFindsTests
{
    private const string Landmark = "60101";

    private static ExploreSceneUIManager Canvas => Grid.exploreSceneManager!.uiManager!;

    [Fact]
    public void A_landmark_adds_its_card_on_the_first_visit_and_shows_it_on_the_next()
    {
        using var game = TestGame.OnMap();
        var landmark = new SceneObject(Landmark).Add<LandmarkControl>();
        // The landmark expects a child of this name as its mark for an unseen card, and the first
        // visit switches it off.
        new SceneObject("IsNew", landmark.Owner);
        game.Step();
        Assert.True(landmark.Owner.FindDescendant("IsNew")!.Active);

        landmark.See();
        game.Settle().ReadLine("1").ClickTalk().Settle();
        Assert.NotNull(Canvas.Shown<NewCardUI>());
        Assert.False(Grid.userData.IsNewCard(Landmark));
        Assert.False(landmark.Owner.FindDescendant("IsNew")!.Active);
        game.Click("Button_Card").Settle().Click("Button_Close").Settle();

        // The same landmark is seen again: the card is now known, so its information opens instead
        // of the new card panel.
        landmark.See();
        game.Settle().ReadLine("1").ClickTalk().Settle();
        Assert.Null(Canvas.Shown<NewCardUI>());
        Assert.NotNull(Canvas.Shown<CardInfoUI>());
    }

    [Fact]
    public void A_searched_relic_leaves_the_map_and_stays_gone_after_a_save()
    {
        using var game = TestGame.OnMap();
        var site = Grid.map.mapSaveData.yiJis.First();
        var relic = new SceneObject(site.id).Add<YiJiControl>();
        relic.Init(site.id);

        relic.OpenYiJi();
        game.Settle().ReadLine("1").ClickTalk().Settle().Click("搜索").Wait(1.5f).Settle();

        Assert.False(relic.IsAlive());
        Assert.Null(Grid.map.mapSaveData.GetYiJi(site.id));
        SLGameManager.Save(1);
        // Reading the slot back proves that the removal reached the save and not only the running
        // game.
        Assert.Null(SLGameManager.GetData(1)!.GetMapSaveData(Global.DefaultMapID).GetYiJi(site.id));
    }

    [Fact]
    public void Goods_of_a_relic_that_do_not_fit_the_bag_wait_in_the_store_and_the_relic_is_opened()
    {
        using var game = TestGame.OnMap();
        var site = Grid.map.mapSaveData.yiJis.First();
        var bag = Grid.userData.materialBag;
        // Capacity is cut down to what is already in use, which leaves no free place for the
        // relic's goods.
        bag.InitCapacity(bag.GetUseCapacity());

        // The search panel is called directly with the site, so no relic object or talk is needed.
        Grid.AnnounceToPanels("ShowJinDuUI", site);
        game.Wait(1.5f).Settle();

        Assert.NotNull(Canvas.Shown<FloatingAwardsUI>());
        Assert.True(site.isOpen);
        Assert.DoesNotContain(site, Grid.map.mapSaveData.yiJis);
    }
}
