/*
 * Checks cities as the map shows them: task dots and guide markers, labels, colliders, outlines,
 * roads and the way in by a tap. All tests work on a game opened on the map, with the map units
 * created round one fixed point so that City can find any city of the layout. Tests of the task
 * marks change the player's TaskBag and then announce RefreshTaskTip, while tests of what is in
 * view move the camera with LookAt and run a step.
 */
namespace Shanhe.Game.Tests.World.Cities;

public sealed class CityOnMapTests : IDisposable
{
    private const string TransportCommission = "30003", Goods = "40001";
    private const string SideStoryAtABuilding = "31002", ItsCity = "10539";

    /// <summary>
    /// The test framework makes a new instance for each test, so each has its own game. This
    /// initializer runs before the constructor, which needs the map to be open.
    /// </summary>
    private readonly TestGame game = TestGame.OnMap();

    // The map shows what lies round the player; the whole of it is in scope wherever he stands.
    public CityOnMapTests() => Grid.exploreSceneManager!.mapController!.CreateAndDestoryMapUnit(new(19.5f, 8.5f, 0));

    public void Dispose() => game.Dispose();

    private static TaskBag Tasks => Grid.userData.task;

    [Fact]
    public void The_main_storys_city_shows_the_dot_and_a_marker_only_while_it_is_in_view()
    {
        var city = City(Tasks.mainStory!.conf.cityID!);
        game.Settle();

        Assert.True(city.isFollowTask);
        Assert.True(Red(city));
        LookAt(city.Owner.Position);
        Assert.True(city.mapCityView!.GuideTarget.IsAlive());

        // Forty units to the east takes the city out of the picture: the guide marker goes, but
        // the red dot belongs to the task and stays.
        LookAt(city.Owner.Position + new Vector3(40, 0, 0));
        Assert.False(city.mapCityView.GuideTarget.IsAlive());
        Assert.True(Red(city));
        Assert.DoesNotContain(OtherCities(city), other => Red(other) || other.isFollowTask);
    }

    [Fact]
    public void Only_the_labels_of_cities_in_sight_are_on_the_stage_and_a_label_comes_back_as_the_view_reaches_it()
    {
        // The easternmost city is far enough from 10537 that the two are not in view together.
        var east = Grid.map.mapBaseConf!.cityInfo.MaxBy(city => city.Value.x).Key;
        var (near, far) = (City("10537").mapCityView!, City(east).mapCityView!);

        LookAt(near.Owner.Position);
        Assert.True(near.label!.Active);
        Assert.False(far.label!.Active);
        var shown = Grid.map.mapBaseConf.cityInfo.Keys.Count(id => City(id).mapCityView!.label!.Active);
        // The upper bound of half the cities catches labels that are all left on.
        Assert.InRange(shown, 1, Grid.map.mapBaseConf.cityInfo.Count / 2);

        LookAt(far.Owner.Position);
        Assert.True(far.label.Active);
        Assert.False(near.label.Active);
    }

    [Fact]
    public void An_unfollowed_transport_marks_its_end_city_only_while_the_goods_can_be_handed_in()
    {
        var end = City("10538");
        Tasks.pubStory = new PubStory(TransportCommission, "10537", Goods, end.city!.id);

        // The dots are brought up to date by this message, so each change of tasks or goods is
        // followed by it.
        Grid.Announce("RefreshTaskTip");
        Assert.False(Red(end));

        Grid.userData.AddItemByID(Goods, 1);
        Grid.Announce("RefreshTaskTip");
        Assert.True(Red(end));
        // The dot and the following are separate: handing in is possible, yet the task is not the
        // followed one.
        Assert.False(end.isFollowTask);
    }

    [Fact]
    public void A_side_story_that_fires_at_one_of_a_citys_buildings_marks_the_city()
    {
        Tasks.sideStorys.Add(new SideStory(SideStoryAtABuilding));

        Grid.Announce("RefreshTaskTip");

        Assert.True(Red(City(ItsCity)));
        Assert.False(City(ItsCity).isFollowTask);
    }

    [Fact]
    public void A_city_stands_to_face_the_camera_under_its_label_and_is_met_by_its_ground_alone()
    {
        var city = City("10537");
        var info = city.Owner.Find("info")!;

        Assert.Equal(new(315, 0, 0), city.Owner.Rotation);
        Assert.Equal("阳翟", info.SelfAndDescendants().First(node => node.Name == "name").Need<Text>().Value);
        Assert.Equal(ExploreTag.city, ExploreTags.Of(city.Owner));
        var tap = Assert.Single(city.Owner.Children, child => child.Layer == Layers.NumberOf(MapLayers.Building));
        Assert.Equal(ExploreTag.city, ExploreTags.Of(tap));
        // A tap at the city's centre must find the collider of that one child on the Building
        // layer.
        Assert.Same(tap.Get<Collider>(), Collisions.At(city.Owner.Position.XY(), MapLayers.TapMask));
        List<Contact> behind = [];
        // A circle of radius 0.3, centred 1.6 north, covers y 1.3 to 1.9 above the city's point;
        // nothing owned by the city itself may collide there.
        Collisions.Overlapping(city.Owner.Position.XY() + new Vector2(0, 1.6f), 0.3f, behind);
        Assert.DoesNotContain(behind, contact => contact.Collider.Owner == city.Owner);
    }

    [Fact]
    public void Coming_into_touch_outlines_the_buildings_and_leaving_takes_the_outline_off()
    {
        var city = City("10537");
        var picture = city.Owner.GetInChildren<SpriteView>()!;

        city.SetIsIn(true, null);
        Assert.Equal("Build_Outline", picture.Material?.Name);

        city.SetIsIn(false, null);
        Assert.Equal("Build", picture.Material?.Name);
        Assert.False(city.isIn);
    }

    [Fact]
    public void Roads_are_drawn_once_each_by_the_lower_numbered_city_through_the_layouts_points()
    {
        var layout = Grid.map.mapBaseConf!;
        var city = City("10537");

        city.CreateWay();

        var drawn = Roads();
        // Each road joins two cities, and only the one with the lower number draws it. Ids are
        // strings, so they are parsed to compare them as numbers.
        var higher = layout.GetCityGoOtherPath("10537").Where(road => int.Parse(road.Key) > 10537).ToList();
        Assert.Equal(higher.Count, drawn.Count);
        Assert.Equal(higher.Select(road => road.Value.Select(point => point.XY())), drawn.Select(line => line.Points));
        // 10550 has the higher number, so of the roads it adds, none may end at 10537. Skip leaves
        // out the roads drawn before.
        City("10550").CreateWay();
        Assert.DoesNotContain(Roads().Skip(drawn.Count), line => line.Points[^1] == layout.GetCityPosition("10537").XY());
    }

    [Fact]
    public void Tapping_a_city_walks_the_player_to_its_wall_and_asks_him_to_enter()
    {
        var city = City("10537");
        game.Settle();

        // The click only sends the player off; the question comes once he touches the city, so the
        // test waits for isIn, with a limit of 10.
        game.ClickAt(Camera.Main!.WorldToScreen(city.Owner.Position)).WaitUntil(() => city.isIn, 10);
        game.Settle();

        Assert.Contains("阳翟", game.TextOf("AskEnterCityText"));
        game.Click("Btn_Cancel").Settle();
        Assert.False(game.Sees("AskEnterCityText"));
    }

    [Fact]
    public void A_city_that_the_world_does_not_hold_is_reported_and_shown_bare()
    {
        // Takes the look of a real city but binds it to an id that the world lacks.
        var stranger = Packs.Spawn(Packs.Explore, "10537").Need<CityControl>();

        var errors = game.CatchErrors(() => stranger.Init("99999"));
        // The refresh must also get past a city control whose city is null.
        Grid.Announce("RefreshTaskTip");
        game.Step();

        Assert.Contains(errors, error => error.Contains("99999"));
        Assert.Null(stranger.city);
        Assert.False(stranger.isFollowTask);
    }

    /// <summary>
    /// Throws with the id when the map has no such city, so a test fails with a clear reason and
    /// not on a null further on.
    /// </summary>
    private CityControl City(string id) =>
        Grid.exploreSceneManager!.mapController!.GetCityObject(id)?.Get<CityControl>()
        ?? throw new InvalidOperationException($"The map shows no city {id}.");

    private IEnumerable<CityControl> OtherCities(CityControl city) =>
        Grid.map.mapBaseConf!.cityInfo.Keys.Where(id => id != city.city!.id).Select(City);

    private static bool Red(CityControl city) => city.Owner.Find("info")!.SelfAndDescendants().Any(node => node.Name == "Red" && node.Active);

    /// <summary>
    /// Reads the roads from the object pool in the order of its nodes, which the Skip in the road
    /// test relies on.
    /// </summary>
    private static List<LineView> Roads() =>
        [.. Stage.Scenes.Find("ObjectPool")!.SelfAndDescendants().Where(node => node.Name == "Road").Select(node => node.Need<LineView>())];

    private void LookAt(Vector3 point)
    {
        // This is the offset at which the camera stands from its focus, so the point comes to the
        // middle of the picture. The step lets the views react to the move.
        Camera.Main!.Owner.Position = point + new Vector3(0, -10, -10);
        game.Step();
    }
}
