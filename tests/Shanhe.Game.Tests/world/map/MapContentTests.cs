/*
 * Checks that what stands on the map follows the saved world: characters, camps, relic sites and
 * event boxes. The tests change the world's records or the figures' state, step the game, and then
 * look into the controller's enemys, showUnits and showScope. Others ask the view manager directly
 * which picture a place should have, where null means that nothing is to be made. Each starts from
 * a new game outside the city.
 */
namespace Shanhe.Game.Tests.World.Map;

public sealed class MapContentTests
{
    private static ExploreMapController Content => TestGame.Map.mapController!;
    private static MapSaveData World => Grid.map.mapSaveData;

    [Fact]
    public void Every_character_band_refugee_and_camp_of_the_world_stands_on_the_map_and_a_driven_off_band_leaves_it()
    {
        using var game = TestGame.NewGameOutside();
        var bands = World.prefectures.SelectMany(prefecture => prefecture.rovingBandits).ToList();
        var refugees = World.prefectures.SelectMany(prefecture => prefecture.refugees).ToList();
        Assert.NotEmpty(World.enemys);
        Assert.NotEmpty(bands);

        // Figures are keyed by the character's record. Comparing by reference keeps two records
        // with equal contents apart and demands the very same objects on both sides.
        Assert.Equal(
            World.enemys.Concat(bands.Select(band => band.enemyHero)).Concat(refugees).ToHashSet(ReferenceEqualityComparer.Instance),
            Content.enemys.Keys.ToHashSet(ReferenceEqualityComparer.Instance));
        Assert.All(Content.enemys.Values, figure => Assert.True(figure.IsRunning));
        // Objects without the component give null, which OfType drops.
        var camps = Stage.Scenes.AllActive().Select(each => each.Get<MilitaryCampControl>()).OfType<MilitaryCampControl>();
        Assert.Equal(World.prefectures.Sum(prefecture => prefecture.militaryCamps.Count), camps.Count());

        var band = bands[0];
        var figure = Content.enemys[band.enemyHero];
        World.prefectures.First(prefecture => prefecture.rovingBandits.Contains(band)).RemoveRovingBandits(band);
        game.Step();
        Assert.False(figure.IsAlive());
        Assert.False(Content.enemys.ContainsKey(band.enemyHero));
    }

    [Fact]
    public void A_refugee_who_reaches_his_goal_during_the_figures_step_leaves_and_the_others_walk_on()
    {
        using var game = TestGame.NewGameOutside();
        var refugee = World.prefectures.SelectMany(prefecture => prefecture.refugees).First();
        var figure = (RefugeeControl)Content.enemys[refugee];
        // His goal is the place where he stands, so he arrives as soon as he is stepped. His
        // figure is then removed while the figures are being gone through, which must not break
        // the loop.
        refugee.SetTargetPos(figure.Owner.Position.X, figure.Owner.Position.Y);
        figure.ChangeState(PlayerState.MOVE);

        game.Step(2);

        Assert.False(Content.enemys.ContainsKey(refugee));
        Assert.False(figure.IsAlive());
    }

    [Fact]
    public void Under_a_counted_panel_the_figures_stand_still_and_they_walk_on_when_it_closes()
    {
        using var game = TestGame.NewGameOutside();
        game.Wait(1);
        HeadUIManager.GetInstance.ShowCalendarUI();
        // Taken after the panel opens, since the figures may move until then.
        var held = Figures();

        game.Wait(3);
        Assert.Equal(held, Figures());

        HeadUIManager.GetInstance.RemoveCalendarUI();
        game.Wait(3);
        // The lists differ as soon as one figure has moved, so this does not prove that all of
        // them walk.
        Assert.NotEqual(held, Figures());
    }

    [Theory]
    [InlineData(false, 3, 2, 0, 30, 0, 30)]
    [InlineData(false, 40, 2, 25, 55, 0, 30)]
    [InlineData(true, 3, 2, 0, 60, 0, 30)]
    public void The_scope_is_a_window_of_buckets_round_the_player_pushed_in_at_the_low_edges_or_the_whole_map(
        bool isLoadAll, int bucketX, int bucketY, int left, int right, int bottom, int top)
    {
        using var game = TestGame.NewGameOutside();
        Content.isLoadAll = isLoadAll;

        // The added 50 puts the point inside the bucket and off its edge.
        Content.CreateAndDestoryMapUnit(new(bucketX * Global.MapProportionX + 50, bucketY * Global.MapProportionY + 50, 0));

        Assert.Equal((bucketX, bucketY), Content.oldPoint);
        // The window reaches 15 buckets each way: 40 gives 25 to 55. For 3 it would start at -12,
        // so it is pushed in whole and becomes 0 to 30, without losing width.
        Assert.Equal((left, right), (Content.showScope.Min(cell => cell.x), Content.showScope.Max(cell => cell.x)));
        Assert.Equal((bottom, top), (Content.showScope.Min(cell => cell.y), Content.showScope.Max(cell => cell.y)));
    }

    [Fact]
    public void A_relic_site_that_comes_to_light_in_the_east_is_shown_once_and_an_opened_or_hidden_one_is_not()
    {
        using var game = TestGame.NewGameOutside();
        var layout = Grid.map.mapBaseConf!;
        var east = layout.GetGroundItemData("16003")!;
        Assert.True(east.x >= 31);

        World.AddYiJi("16003", shown: true);
        // Asked for twice on purpose: the second call must not put another object on the map.
        World.AddYiJi("16003", shown: true);
        Assert.True(Content.showUnits.ContainsKey(east));
        Assert.Single(Stage.Scenes.AllActive(), each => each.Name == "16003");

        var views = Content.exploreMapViewManager!;
        var site = layout.GetGroundItemData("16004")!;
        World.AddYiJi("16004", shown: false);
        Assert.Null(views.GetBuildUrl(site, BuildType.YiJi));
        // Only the record changes here. The picture is asked for again and must now be null.
        World.GetYiJi("16003")!.isOpen = true;
        Assert.Null(views.GetBuildUrl(east, BuildType.YiJi));
    }

    [Fact]
    public void An_event_box_is_made_only_while_its_event_waits_to_be_received()
    {
        using var game = TestGame.NewGameOutside();
        var point = Grid.map.mapBaseConf!.RandEventPoints.First(point => World.GetRandomEvent(point) is not null);
        // The position is made up, as the event is found by the point's name.
        var item = new GroundItemData(point, 0, 0);
        var views = Content.exploreMapViewManager!;

        Assert.Equal("13001", views.GetBuildUrl(item, BuildType.RandEvent));
        World.GetRandomEvent(point)!.Receive();
        Assert.Null(views.GetBuildUrl(item, BuildType.RandEvent));
    }

    /// <summary>
    /// Positions are copied out as values, so an earlier list stays as it was while the figures
    /// move. Two lists compare place by place, enemys first and then caravans.
    /// </summary>
    private static List<Vector3> Figures() =>
        [.. Content.enemys.Values.Select(figure => figure.Owner.Position), .. Content.caravans.Values.Select(view => view.Owner.Position)];
}
