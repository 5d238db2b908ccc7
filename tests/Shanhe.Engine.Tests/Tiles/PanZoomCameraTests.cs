/*
 * Drives a PanZoomCamera with simulated drags, clicks and wheel turns, and reads the effect from
 * the separate orthographic camera that it moves. Open builds the scene and hands out both. Input
 * is in screen pixels and results are in world units, so the expected values follow from the scale
 * of 100 pixels to a unit while the half height is 3.6.
 */
using Shanhe.Engine.Tiles;

namespace Shanhe.Engine.Tests.Tiles;

public class PanZoomCameraTests
{
    // At half height 3.6 the 1280 x 720 screen shows 12.8 x 7.2 units, 100 pixels to a unit.
    private const string Scene = """
        <OrthographicCamera name="Eye" position="0 0 -10" halfHeight="3.6"/>
        <Object name="Touch" component="PanZoomCamera" view="Eye" minX="-10" maxX="10" minY="-6" maxY="6"/>
        <Canvas><Image name="Bar" anchor="bottom-left" pivot="0 0" size="200 100" solid="true"/></Canvas>
        """;

    /// <summary>
    /// Clear of the Bar in the bottom left corner, so a press here reaches the map and not the UI.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void A_drag_pans_against_the_pointer_and_a_press_without_one_is_a_tap()
    {
        using var stage = Open(out var touch, out var eye);
        List<string> heard = [];
        touch.Tapped.Add(at => heard.Add($"tap {at.X}"));
        touch.TouchStarted.Add(_ => heard.Add("start"));
        touch.TouchEnded.Add(_ => heard.Add("end"));

        stage.Drag(Middle, Middle + new Vector2(300, -100));
        // The pointer went (3, -1) units, so the camera goes (-3, 1).
        Assert.Equal(new Vector2(-3, 1), eye.Owner.LocalPosition.XY(), new Near());
        Assert.Equal(["start", "end"], heard);

        heard.Clear();
        stage.PressAt(Middle).MoveTo(Middle + new Vector2(5, 3)).Release();
        // A shift of (5, 3) pixels still counts as a tap. It is reported after the end of the
        // touch, at the point of release: 640 + 5 = 645.
        Assert.Equal(["start", "end", "tap 645"], heard);
        Assert.Equal(new Vector2(-3, 1), eye.Owner.LocalPosition.XY(), new Near());
    }

    [Fact]
    public void A_press_that_begins_on_the_ui_neither_pans_nor_taps_and_the_switch_stops_panning_only()
    {
        using var stage = Open(out var touch, out var eye);
        var taps = 0;
        touch.Tapped.Add(_ => taps++);

        // Begins on the Bar and ends off it: where the press began decides.
        stage.Drag(new Vector2(100, 50), new Vector2(600, 300));
        stage.ClickAt(new(100, 50));
        Assert.Equal(Vector2.Zero, eye.Owner.LocalPosition.XY());
        Assert.Equal(0, taps);

        touch.AllowPan = false;
        stage.Drag(Middle, Middle + new Vector2(300, 0)).MoveTo(Middle).Wheel(3);
        stage.ClickAt(Middle);
        Assert.Equal(Vector2.Zero, eye.Owner.LocalPosition.XY());
        // With AllowPan off the wheel does not zoom either; only the tap still arrives.
        Assert.Equal(3.6f, eye.HalfHeight);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void Panning_stops_at_the_bounds_and_zooming_keeps_the_point_under_the_pointer()
    {
        using var stage = Open(out var touch, out var eye);

        stage.Drag(Middle, Middle + new Vector2(1000, -1000));
        // The drag asks for 10 units each way. At half height 3.6 the view is 6.4 to either side,
        // so the centre stops that far inside the edges.
        Assert.Equal(new Vector2(-10 + 6.4f, 6 - 3.6f), eye.Owner.LocalPosition.XY(), new Near());

        // Zooming in over the screen's middle, which is the camera's centre, leaves it there.
        var before = eye.ScreenToGround(Middle + new Vector2(200, 0));
        stage.MoveTo(Middle + new Vector2(200, 0)).Wheel(2);
        // Each notch of the wheel divides the half height by 1.15.
        Assert.Equal(3.6f / 1.15f / 1.15f, eye.HalfHeight, 3);
        Assert.Equal(before, eye.ScreenToGround(Middle + new Vector2(200, 0)), new Near());

        stage.Wheel(-40);
        // This limit applies before that of the bounds, whose half width of 10 would allow 10 ×
        // 720 / 1280 = 5.625.
        Assert.Equal(5.4f, eye.HalfHeight);

        // Over the UI the wheel is the UI's.
        stage.MoveTo(new(100, 50)).Wheel(5);
        Assert.Equal(5.4f, eye.HalfHeight);

        // Never farther out than the bounds allow.
        (touch.MinY, touch.MaxY) = (-4, 4);
        stage.MoveTo(Middle).Wheel(-1);
        // The bounds are now 8 high, so half of that replaces 5.4 as the limit, and a notch
        // outwards brings the view in.
        Assert.Equal(4, eye.HalfHeight, 4);
    }

    /// <summary>
    /// With a half width of 4 the centre may go from -6 to 6. At 10 the view just fits, which
    /// leaves only 0, and at 17 it is centred.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 5)]
    [InlineData(9, 4, 6)]
    [InlineData(-9, 4, -6)]
    [InlineData(3, 10, 0)]
    [InlineData(3, 17, 0)]
    public void The_centre_is_clamped_where_the_view_fits_and_centred_where_it_does_not(float centre, float half, float kept)
    {
        // From -10 to 10 across; only 2 high, less than any view, so always centred up and down.
        var bounds = new Rect(-10, 100, 20, 2);
        var limited = PanZoomCamera.Limit(new(centre, 90), new(half, 3.6f), bounds);

        Assert.Equal(kept, limited.X, 4);
        Assert.Equal(101, limited.Y, 4);
    }

    /// <summary>
    /// The caller owns the stage and must dispose of it.
    /// </summary>
    private static TestStage Open(out PanZoomCamera touch, out OrthographicCamera eye)
    {
        var stage = TestStage.WithScene(Scene);
        touch = stage["Touch"].Need<PanZoomCamera>();
        eye = stage["Eye"].Need<OrthographicCamera>();
        return stage;
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Values that are equal within the tolerance must share a hash code, so it is constant.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
