/*
 * Checks the map camera in a new game outside: its stance over the focus, its zoom range, its
 * stops at the map's edges, and how dragging and gliding move it. Input goes through TestGame as
 * pointer and wheel actions, and results are read from the rig, which holds the focus, and from
 * the perspective camera that stands off from it. The static accessors look the rig up in the
 * current map on each use, so they need a running game.
 */
namespace Shanhe.Game.Tests.World.Cameras;

public sealed class WorldCameraTests
{
    private const float NearestView = 23.72f;
    private const float WidestView = 35.58f;

    private static CameraFollowController Rig => TestGame.Map.cameraFollowController!;
    private static MapPanZoomCamera Lens => Rig.mapCamera!;
    private static PerspectiveCamera Eye => (PerspectiveCamera)Lens.cam!;
    private static Vector2 ScreenSize => Eye.ViewSize;

    [Fact]
    public void The_camera_stands_south_of_and_above_its_focus_and_looks_down_at_45_degrees()
    {
        using var game = TestGame.NewGameOutside();

        Assert.Equal(Rig.Owner.Position + new Vector3(0, -10, -10), Eye.Owner.Position);
        // The offset has equal parts along Y and Z, which makes the line of sight 45 degrees; the
        // rotation holds it as 315, which is -45 wrapped round.
        Assert.Equal(315, Eye.Owner.Rotation.X, 2);
        Assert.Equal(NearestView, Eye.FieldOfView, 2);
        Assert.Equal((NearestView, WidestView), (Lens.cameraMinSize, Lens.cameraMaxSize), Near(0.01f));
    }

    /// <summary>
    /// A notch of -1 widens the view by one degree. Thirty of them would give 53.72 and are held at
    /// 35.58; three the other way would give 20.72 and are held at 23.72.
    /// </summary>
    [Theory]
    [InlineData(0, NearestView, 3.47f, 4.13f)]
    [InlineData(-1, NearestView + 1, 3.60f, 4.30f)]
    [InlineData(-30, WidestView, 4.86f, 6.10f)]
    [InlineData(3, NearestView, 3.47f, 4.13f)]
    public void Each_wheel_notch_turns_the_view_a_degree_within_its_range_and_the_map_fills_the_picture(
        float notches, float fieldOfView, float southOfFocus, float xMargin)
    {
        using var game = TestGame.NewGameOutside();
        game.MoveTo(ScreenSize / 2);
        for (var i = 0; i < Math.Abs(notches); i++) game.Wheel(Math.Sign(notches));
        Assert.Equal(fieldOfView, Eye.FieldOfView, 2);

        // Pushed into the south-west corner, the focus stops where the picture's lower edge meets the map's.
        Rig.SetPosition(Vector3.Zero);
        Assert.Equal(xMargin, Rig.Owner.Position.X, 1);
        // From 10 units up, at 23.72 degrees, the lower edge looks 45 - 11.86 = 33.14 degrees off
        // the vertical and meets the ground 6.53 north of the camera, which is 3.47 south of the
        // focus.
        Assert.Equal(southOfFocus, Rig.Owner.Position.Y, 1);
        Assert.Equal(0, Eye.ScreenToGround(new(ScreenSize.X / 2, 0)).Y, 1);

        // And in the north-east, the upper edge meets the map's northern edge.
        Rig.SetPosition(new(60, 30, 0));
        Assert.Equal(60 - xMargin, Rig.Owner.Position.X, 1);
        // The northern stop is checked through the ground point and not with southOfFocus, because
        // the tilted view reaches farther north of its focus than south: about 5.3 units against
        // 3.47.
        Assert.Equal(30, Eye.ScreenToGround(new(ScreenSize.X / 2, ScreenSize.Y)).Y, 1);
    }

    [Fact]
    public void While_a_panel_holds_the_map_the_wheel_does_not_zoom()
    {
        using var game = TestGame.NewGameOutside();
        HeadUIManager.GetInstance.ShowCalendarUI();
        game.Settle();

        game.MoveTo(new(20, 20)).Wheel(-5);

        // Five notches outward would have given 28.72 degrees.
        Assert.Equal(NearestView, Eye.FieldOfView, 2);
    }

    [Fact]
    public void A_drag_on_the_map_moves_it_with_the_hand_and_it_glides_on_to_a_stop()
    {
        using var game = TestGame.NewGameOutside();
        var from = ScreenSize / 2;
        var grabbed = Eye.ScreenToGround(from);

        game.PressAt(from);
        for (var i = 1; i <= 10; i++) game.MoveTo(from + new Vector2(-20 * i, 0));
        var released = Rig.Owner.Position;
        // The pointer is now 200 to the left, and the ground under it must still be the grabbed
        // spot within half a unit. This is read before the release, since the glide then carries
        // the view on.
        Assert.True(Eye.ScreenToGround(from + new Vector2(-200, 0)).X - grabbed.X is > -0.5f and < 0.5f);
        game.Release();

        game.Wait(0.2f);
        Assert.True(Rig.Owner.Position.X > released.X, "The view glides on after release.");
        game.Wait(3);
        var stopped = Rig.Owner.Position;
        game.Wait(0.5f);
        // The equality is exact, so a glide that only crept ever more slowly would fail here.
        Assert.Equal(stopped, Rig.Owner.Position);
        Assert.Equal(Vector3.Zero, Lens.Speed);
    }

    [Fact]
    public void A_drag_that_begins_on_a_panel_does_not_move_the_map()
    {
        using var game = TestGame.NewGameOutside();
        var panel = Aim.PointOn(game.Find("PlayerInfoUI"));
        // Makes sure that the start point really hits a panel; otherwise the unmoved map would
        // prove nothing.
        Assert.NotNull(Lens.GetFirstPickObject(panel));
        var before = Rig.Owner.Position;

        game.Drag(panel, panel + new Vector2(300, 0));

        Assert.Equal(before, Rig.Owner.Position);
    }

    [Fact]
    public void After_a_drag_the_follow_button_or_a_zoom_brings_the_view_back_onto_the_player()
    {
        using var game = TestGame.NewGameOutside();
        var player = TestGame.Map.playerMoveController!.Owner;

        game.Drag(ScreenSize / 2, ScreenSize / 2 + new Vector2(400, 0)).Wait(1);
        Assert.True(Vector2.Distance(player.Position.XY(), Rig.Owner.Position.XY()) > 1);
        game.Click("BackCamare");
        // Only X and Y are compared, and without a wait, so the click itself must bring the focus
        // back.
        Assert.Equal(player.Position.XY(), Rig.Owner.Position.XY());

        game.Drag(ScreenSize / 2, ScreenSize / 2 + new Vector2(0, 300)).Wait(1);
        game.MoveTo(ScreenSize / 2).Wheel(-1);
        Assert.Equal(player.Position.XY(), Rig.Owner.Position.XY());
    }

    private static Comparer Near(float tolerance) => new(tolerance);

    private sealed class Comparer(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) <= tolerance && MathF.Abs(x.Item2 - y.Item2) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash; a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
