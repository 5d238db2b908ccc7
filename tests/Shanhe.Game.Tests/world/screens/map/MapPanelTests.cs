/*
 * Checks the map panel: its opening view, the switch between close view and world overview, the
 * markers on both, and the reading of cities and resource spots. Each test starts a game on the
 * map, places the player or alters the map data first where needed, and then opens the panel with
 * OpenMap, since Panel, View and Map can be used only while it is shown. Positions are compared in
 * two measures, world units of a 60 by 30 map and picture units at 100 to a world unit. The clamp
 * test builds its own window and picture instead.
 */
namespace Shanhe.Game.Tests.World.Screens.Map;

public sealed partial class MapPanelTests : IDisposable
{
    private const string Changan = "10501";
    /// <summary>
    /// The least zoom of the close view; the greatest one used here is 3, and the opening zoom of
    /// 1.75 lies halfway between them.
    /// </summary>
    private const float Near = 0.5f;

    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, so it follows whichever panel is shown now; it is null while none is.
    /// </summary>
    private static MapMiniUI Panel => HeadUIManager.GetInstance.Shown<MapMiniUI>()!;

    private static MapProcessing View => Panel.mapProcessing!;

    private static SceneObject Map => View.map!;

    /// <summary>
    /// Sets the position outright, without a walk. The tests call it before OpenMap so that the
    /// panel opens with the player already there.
    /// </summary>
    private void StandAt(float x, float y) => Grid.exploreSceneManager!.playerMoveController!.Owner.Position = new(x, y, 0);

    private MapMiniUI OpenMap()
    {
        game.Settle().Click("Btn_Map").Settle();
        return Panel;
    }

    [Fact]
    public void The_map_opens_far_out_on_the_flags_with_the_player_in_the_middle_of_its_window()
    {
        StandAt(19.5f, 8.4f);
        var panel = OpenMap();

        Assert.Equal(1.75f, View.Zoom, 0.001f);
        Assert.Equal(0.5f, panel.UIBag.Get<Slider>("MapScrollbar").Value, 0.001f);
        Assert.True(game.Sees("Image_State") && !game.Sees("Image_City"));
        var window = View.mask!.UiRect.WorldBounds.Center;
        Assert.Equal(window.X, panel.playerObj!.Position.X, 0.5f);
        Assert.Equal(window.Y, panel.playerObj.Position.Y, 0.5f);
    }

    [Fact]
    public void Coming_back_to_the_tab_builds_it_afresh_in_the_close_view_with_each_city_once_and_nothing_read()
    {
        var panel = OpenMap();
        var cities = Grid.map.mapBaseConf!.cityInfo.Count;
        ReadCity(panel, Changan);
        // The end of the slider switches to the overview, so the tab is left in a state unlike the
        // one it must come back to.
        panel.UIBag.Get<Slider>("MapScrollbar").Value = 1;

        game.Click("Btn_Wupin").Settle().Click("Btn_Minimap").Settle();

        // The panel object stays the same while its contents are rebuilt. Icons left over from the
        // first build would make the counts below exceed the number of cities.
        Assert.Same(panel, Panel);
        Assert.True(panel.isArea && game.Sees("Image_State"));
        Assert.Equal(1.75f, View.Zoom, 0.001f);
        Assert.Equal(cities, panel.UIBag["City"].Children.Count);
        Assert.Equal(cities, panel.UIBag["State"].Children.Count);
        Assert.Null(panel.checkObj);
        Assert.False(game.Sees("Text_CityInfoName"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 0)]
    [InlineData(0, 30)]
    [InlineData(60, 30)]
    public void The_players_marker_stands_on_his_corner_of_each_picture(float x, float y)
    {
        StandAt(x, y);
        var panel = OpenMap();

        var corner = new Vector2(x / 60, y / 30);
        // The picture is 6000 by 3000 and the marker is measured from its middle, hence the
        // offsets: the corner (60, 0) gives (3000, -1500).
        Assert.Equal(new Vector2(100 * x - 3000, 100 * y - 1500), panel.playerObj!.UiRect.AnchoredPosition);
        AssertNear(PointOf(Map, corner), panel.playerObj.Position.XY());

        // The overview has a marker of its own, which must lie at the same fraction of a
        // differently sized picture.
        panel.UIBag.Get<Slider>("MapScrollbar").Value = 1;
        game.Settle();
        var marker = panel.UIBag["WorldMapContent"].Children.Single();
        AssertNear(PointOf(panel.UIBag["Image_World"], corner), marker.Position.XY());
    }

    [Fact]
    public void The_overview_is_one_unit_to_a_world_unit_scaled_to_its_picture_and_the_marker_keeps_its_size()
    {
        var panel = OpenMap();
        panel.UIBag.Get<Slider>("MapScrollbar").Value = 0.99f;
        game.Settle();

        // A value of 0.99 is already past the close view's range, and the slider is carried on to
        // its end.
        Assert.Equal(1, panel.UIBag.Get<Slider>("MapScrollbar").Value);
        Assert.True(game.Sees("Image_World") && !game.Sees("Image_City") && !panel.isArea);
        var content = panel.UIBag["WorldMapContent"];
        Assert.Equal(new Vector2(60, 30), content.UiRect.Size);
        Assert.Equal(panel.UIBag["Image_World"].UiRect.WorldBounds, content.UiRect.WorldBounds);
        var marker = content.Children.Single();
        // The content is stretched from 60 by 30 units to the picture's size, so the marker has to
        // be scaled down against it to keep its own size on screen.
        Assert.Equal(panel.UIBag["Image_HeroSite"].UiRect.Size, marker.UiRect.WorldBounds.Size);
    }

    [Theory]
    [InlineData(1.75f, false)]
    [InlineData(1.76f, true)]
    public void Cities_resources_and_relics_show_beyond_the_middle_zoom_and_the_flags_at_it(float zoom, bool near)
    {
        var panel = OpenMap();
        View.UpdateScale(zoom);
        game.Settle();

        Assert.Equal(near, game.Sees("Image_City"));
        Assert.Equal(near, game.Sees("Image_Resource"));
        Assert.Equal(!near, game.Sees("Image_State"));
        Assert.Equal(!near, panel.UIBag["Image_Line"].Active);
        // The marker is a child of the scaled map, and the inverse scale cancels the zoom: 1.75 *
        // (1 / 1.75) = 1.
        Assert.Equal(new Vector3(1 / zoom, 1 / zoom, 1), panel.playerObj!.LocalScale);
    }

    [Fact]
    public void Reading_a_city_then_a_resource_shows_one_panel_and_one_mark_which_moves()
    {
        var panel = OpenMap();
        ReadCity(panel, Changan);

        var conf = CityConf.GetCityConf(Changan)!;
        Assert.Equal((conf.name, conf.population.ToString(), conf.defense), (game.TextOf("Text_CityInfoName"),
            game.TextOf("Text_RenKou_Num"), game.TextOf("Text_ShouBei_Num")));
        Assert.Equal(LanguageUtil.Get("scale_" + conf.scale), game.TextOf("Text_GuiMo_Num"));
        // The fourth resource row appears only for a city with at least four resources, so the
        // expectation is taken from the configuration.
        Assert.Equal(conf.resource!.Count >= 4, game.Sees("Text_ZiYuan_Num4"));
        var cityMark = panel.checkObj!;

        // Doomed children are on their way out and must not be picked as the one to click.
        var spot = panel.UIBag["Resource"].Children.First(item => !item.IsDoomed);
        // Brings the spot into the window, since a click can only reach what is visible there.
        View.SetTargetPos(spot.UiRect.AnchoredPosition);
        game.Settle().Click(spot).Settle();

        Assert.Null(panel.mapMiniCityInfoPanel);
        Assert.False(game.Sees("Text_CityInfoName"));
        Assert.True(game.Sees("Text_ResourceName"));
        // The city's mark is destroyed and another stands on the resource spot, so a kept
        // reference to the old one is dead.
        Assert.False(cityMark.IsAlive());
        AssertNear(spot.FindDescendant("Image_Check")!.Position.XY(), panel.checkObj!.Position.XY());
        // ReadCity left the zoom at 3, so a mark of constant size has the scale 1/3.
        Assert.Equal(new Vector3(1 / 3f, 1 / 3f, 1), panel.checkObj.LocalScale);
    }

    [Fact]
    public void Only_relic_sites_shown_and_not_yet_searched_are_drawn()
    {
        var sites = Grid.map.mapSaveData;
        sites.AddYiJi("16001", true);
        sites.AddYiJi("16002", true);
        // Opening the site is what marks it as searched. The three sites thus cover shown, shown
        // but searched, and not shown.
        sites.OpenYiJi(sites.GetYiJi("16002")!);
        sites.AddYiJi("16003", false);
        var panel = OpenMap();

        var drawn = panel.UIBag["YiJi"].Children.Select(site => site.LocalPosition.XY()).ToList();
        var layout = Grid.map.mapBaseConf!;
        // The icons' local positions are world positions times 100, without the half-picture
        // offset that the player's marker has.
        Vector2 At(string id) => layout.GetGroundItemData(id)!.Position.XY() * 100;
        Assert.Contains(At("16001"), drawn);
        Assert.DoesNotContain(At("16002"), drawn);
        Assert.DoesNotContain(At("16003"), drawn);
    }

    [Fact]
    public void The_corner_button_opens_the_small_map_which_holds_the_map_until_closed_and_marks_the_player_on_it()
    {
        StandAt(45, 6);
        var canvas = Grid.exploreSceneManager!.uiManager!;
        canvas.ShowMiniMapUI();
        game.Settle();
        // The small corner map alone does not count as a panel holding the map; the larger one
        // opened from it does.
        Assert.False(canvas.GetHasUI());

        game.Click("ClickButton").Settle();

        Assert.True(canvas.GetHasUI());
        var picture = canvas.miniMapInfoUI!.UIBag["Image_Bg"];
        // The player at (45, 6) stands at the fractions 0.75 and 0.2 of the picture.
        AssertNear(PointOf(picture, new(45 / 60f, 6 / 30f)), canvas.miniMapInfoUI.UIBag["player"].Position.XY());
        game.Click("Button_Close").Settle();
        Assert.False(canvas.GetHasUI());
        Assert.Null(canvas.miniMapInfoUI);
    }

    [Fact]
    public void A_city_of_the_layout_that_the_world_does_not_hold_is_reported_and_left_off_both_views()
    {
        const string Unknown = "10999";
        var layout = Grid.map.mapBaseConf!;
        layout.cityInfo[Unknown] = new(Unknown, 20, 9);
        try
        {
            MapMiniUI? panel = null;
            // The errors are caught while the panel is built, so the bad entry is reported without
            // ending the build.
            var errors = game.CatchErrors(() => panel = OpenMap());

            Assert.Contains(errors, error => error.Contains(Unknown));
            // The layout's count includes the unknown city, hence one icon fewer in each view.
            Assert.Equal(layout.cityInfo.Count - 1, panel!.UIBag["City"].Children.Count);
            Assert.Equal(layout.cityInfo.Count - 1, panel.UIBag["State"].Children.Count);
            ReadCity(panel, Changan);
            Assert.Equal(CityConf.GetCityConf(Changan)!.name, game.TextOf("Text_CityInfoName"));
        }
        finally
        {
            // Takes the entry out again even when an assertion fails, so the layout is left as it
            // was found.
            layout.cityInfo.Remove(Unknown);
        }
    }

    [Fact]
    public void A_picture_twice_the_window_pans_only_as_far_as_its_edges()
    {
        var window = new SceneObject("Window").Add<Image>().Owner;
        window.UiRect.Size = new(1000, 600);
        var picture = new SceneObject("Picture", window).Add<Image>().Owner;
        picture.UiRect.Size = new(2000, 1000);
        var view = window.Add<MapProcessing>();
        (view.map, view.mask) = (picture, window);

        // The picture may move by half of what it exceeds the window: (2000 - 1000) / 2 = 500
        // across and (1000 - 600) / 2 = 200 up and down. A pan within that, such as (120, -80), is
        // kept.
        foreach (var (pan, kept) in new[] { (new Vector2(900, 900), new Vector2(500, 200)), (new(-900, -300), new(-500, -200)), (new(120, -80), new(120, -80)) })
        {
            picture.UiRect.AnchoredPosition = pan;
            view.BorderClamp();
            Assert.Equal(kept, picture.UiRect.AnchoredPosition);
        }
    }

    /// <summary>Zooms all the way in on a city and taps it.</summary>
    private void ReadCity(MapMiniUI panel, string id)
    {
        // Zoom 3 is well beyond 1.75, where the city icons replace the flags and can be clicked.
        View.UpdateScale(3);
        var position = Grid.map.mapBaseConf!.cityInfo[id].Position.XY() * 100;
        // The icon is found by its place, as the layout's position times 100 is exactly its local
        // position.
        var city = panel.UIBag["City"].Children.First(city => !city.IsDoomed && city.LocalPosition.XY() == position);
        View.SetTargetPos(city.UiRect.AnchoredPosition);
        game.Settle().Click(city).Settle();
    }

    /// <summary>Where a point of a picture, in fractions from its lower left, lies on the screen.</summary>
    private static Vector2 PointOf(SceneObject picture, Vector2 fraction)
    {
        var bounds = picture.UiRect.WorldBounds;
        return bounds.Min + bounds.Size * fraction;
    }

    /// <summary>
    /// Half a unit of straight distance is allowed, which absorbs rounding from the scaling.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"{actual} is not at {expected}");
}
