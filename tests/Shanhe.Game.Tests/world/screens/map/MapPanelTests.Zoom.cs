/*
 * Checks how the wheel, the end buttons and two fingers change the map's zoom, and how each
 * crosses between the close view and the world overview. The tests open the map through the shared
 * helpers, often set a zoom near the limit with UpdateScale, then send input and compare zoom,
 * slider and the panel's isArea. Zooming out stops once at the least zoom, and a further step
 * leaves for the overview; coming back lands at 0.55, not at that least zoom.
 */
namespace Shanhe.Game.Tests.World.Screens.Map;

// Zooming the map: by the wheel's notches, and by two fingers' spread.
public sealed partial class MapPanelTests
{
    [Fact]
    public void The_wheel_zooms_by_steps_past_the_least_zoom_to_the_world_and_back_to_the_farthest_close_view()
    {
        var panel = OpenMap();
        var slider = panel.UIBag.Get<Slider>("MapScrollbar");
        View.UpdateScale(0.6f);

        // A step is 0.2, so 0.6 would become 0.4 and is held at 0.5. The slider reads 0.98 here,
        // as it does at 0.55, and not 1, which belongs to the overview.
        game.Wheel("Mask", -1).Settle();
        Assert.Equal(Near, View.Zoom, 0.001f);
        Assert.Equal(0.98f, slider.Value, 0.001f);

        game.Wheel("Mask", -1).Settle();
        Assert.False(panel.isArea);
        Assert.True(game.Sees("Image_World"));

        game.Wheel("Image_World", 1).Settle();
        Assert.True(panel.isArea);
        Assert.Equal(0.55f, View.Zoom, 0.001f);
        Assert.Equal(0.98f, slider.Value, 0.001f);

        game.Wheel("Mask", 1).Settle();
        Assert.Equal(0.75f, View.Zoom, 0.001f);
    }

    [Fact]
    public void The_buttons_at_the_sliders_ends_step_the_zoom_as_the_wheel_does_out_to_the_world_and_back()
    {
        var panel = OpenMap();

        game.Click("Btn_ZoomIn").Settle();
        Assert.Equal(1.95f, View.Zoom, 0.001f);
        Assert.True(game.Sees("City"));

        View.UpdateScale(0.6f);
        game.Click("Btn_ZoomOut").Settle().Click("Btn_ZoomOut").Settle();
        Assert.False(panel.isArea);
        Assert.True(game.Sees("Image_World"));

        game.Click("Btn_ZoomIn").Settle();
        Assert.True(panel.isArea);
        Assert.Equal(0.55f, View.Zoom, 0.001f);
    }

    [Fact]
    public void Each_notch_of_the_wheel_zooms_one_step_about_the_middle_of_the_window_so_the_player_stays_there()
    {
        StandAt(19.5f, 8.4f);
        OpenMap();
        var window = View.mask!.UiRect.WorldBounds.Center;
        var marker = Panel.playerObj!;

        // The order goes up, back and below the opening zoom of 1.75, so a drift that built up
        // from notch to notch would show in the marker's distance from the window's middle.
        foreach (var (notch, zoom) in new[] { (1, 1.95f), (1, 2.15f), (-1, 1.95f), (-1, 1.75f), (-1, 1.55f) })
        {
            game.Wheel("Mask", notch).Settle();
            Assert.Equal(zoom, View.Zoom, 0.001f);
            AssertNear(window, marker.Position.XY());
        }
    }

    [Fact]
    public void Two_fingers_zoom_by_their_spread_pinch_out_to_the_world_at_the_least_zoom_and_spread_back_from_it()
    {
        var panel = OpenMap();
        View.UpdateWithTouch([Finger(500, 300, Began), Finger(600, 300, Began)]);
        // The spread grows from 100 to 140, and those 40 units add 0.4 to the zoom.
        View.UpdateWithTouch([Finger(480, 300, Moved), Finger(620, 300, Moved)]);
        Assert.Equal(1.75f + 0.4f, View.Zoom, 0.001f);

        View.UpdateScale(Near);
        // The view compares with the last spread it saw, 140. A spread of 120 is therefore a
        // pinch, and at the least zoom that opens the overview.
        View.UpdateWithTouch([Finger(490, 300, Moved), Finger(610, 300, Moved)]);
        Assert.False(panel.isArea);

        var world = panel.UIBag.Get<MapWorldMiniUI>("MapWorldMiniUI");
        // The overview follows the fingers on its own: its first pair changes nothing, and the
        // growth from 120 to 140 in the next pair brings the close view back.
        world.UpdateWithTouch([Finger(490, 300, Moved), Finger(610, 300, Moved)]);
        Assert.False(panel.isArea);
        world.UpdateWithTouch([Finger(480, 300, Moved), Finger(620, 300, Moved)]);
        Assert.True(panel.isArea);
        Assert.Equal(0.55f, View.Zoom, 0.001f);
    }

    private const MapPanZoomCamera.TouchPhase Began = MapPanZoomCamera.TouchPhase.Began;
    private const MapPanZoomCamera.TouchPhase Moved = MapPanZoomCamera.TouchPhase.Moved;

    private static MapPanZoomCamera.Touch Finger(float x, float y, MapPanZoomCamera.TouchPhase phase) => new(new(x, y), default, phase);
}
