/*
 * Checks where the shout bubbles of map characters land on the screen, how large they are and
 * which one shows when two collide. Each test puts figures on a MapFigures map, builds its own
 * camera beside the hero and waits until the "talk" part of the bubble is active before measuring.
 * The bubble's bounds are then turned into screen coordinates and compared with the limits that
 * StaysInSight publishes, so the tests follow those limits if they change.
 */
namespace Shanhe.Game.Tests.World.Enemies;

public sealed class BubbleInSightTests
{
    private const string Shouter = "4906", Neighbour = "4907";

    /// <summary>A camera that sees about twelve units across, as the map's does at its nearest.</summary>
    private const float HalfHeight = 3.4f;

    // Where the bubble is pushed: not at all, down from the panels along the top, the season's tags left of the middle
    // or the quest tip at the right, or up from the buttons along the foot or the well of the hero's figure at the
    // left.
    private const string Over = "over", Down = "down", Up = "up";

    /// <summary>
    /// Both rows share one spot and stand still (action 0), so two placed figures overlap until a
    /// test moves one. The long talkTime of 9 against an interval of 1 keeps a bubble up while it
    /// is measured.
    /// </summary>
    private const string Shouters = $$"""
        { "{{Shouter}}": { "id": "{{Shouter}}", "heroid": "2001", "action": 0, "talkTime": 9, "talkInterval": 1,
          "shoutStand": "苍天已死，黄天当立！", "spot": "{{MapFigures.Spot}}" },
          "{{Neighbour}}": { "id": "{{Neighbour}}", "heroid": "2001", "action": 0, "talkTime": 9, "talkInterval": 1,
          "shoutStand": "岁在甲子，天下大吉！", "spot": "{{MapFigures.Spot}}" } }
        """;

    /// <summary>
    /// The camera follows the hero's X, so a positive first number puts the shouter left of the
    /// middle: 5.5 means 5.5 units to the left. The second number lowers the camera and so lifts
    /// the shouter on the screen. At -3.6 the camera is 3.6 units above him, more than the half
    /// height of 3.4, so his spot lies below the lower edge of the view.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Over)]
    [InlineData(5.5f, 0, Over)]
    [InlineData(-5.5f, 0, Down)]
    [InlineData(0, 2, Down)]
    [InlineData(1.2f, 0.2f, Down)]
    [InlineData(0, -3.6f, Up)]
    [InlineData(-5.5f, -3.6f, Up)]
    public void A_shouters_bubble_stands_over_him_unless_that_puts_it_off_the_screen_or_under_its_panels_buttons_or_the_quest_tip(
        float eastOfSpot, float cameraBelow, string pushed)
    {
        using var map = MapFigures.With(Shouters, eastOfSpot);
        var eye = new SceneObject("Eye").Add<OrthographicCamera>();
        eye.HalfHeight = HalfHeight;
        eye.Owner.Position = map.Player.Owner.Position with { Y = map.Player.Owner.Position.Y - cameraBelow, Z = -10 };
        var figure = map.Place(Shouter);
        // The chat UI may not exist yet, so a missing or dead one counts as not talking instead of
        // failing the wait.
        map.Game.WaitUntil(() => figure.view!.chatUI.IfAlive()?.FindDescendant("talk") is { IsActiveInScene: true }, 10);
        map.Game.Wait(0.5f);

        var bubble = figure.view!.chatUI!.FindDescendant("Bubble")!.UiRect;
        var (low, high) = (bubble.LocalToScreen(bubble.Bounds.Min), bubble.LocalToScreen(bubble.Bounds.Max));
        var head = eye.WorldToScreen(figure.view.chatUI.Position);
        var (half, height) = ((high.X - low.X) / 2, high.Y - low.Y);
        // The upper limit depends on the bubble's horizontal span, because what hangs from the top
        // differs along the screen; it must be asked with the measured edges.
        var (side, top) = (StaysInSight.SideMargin, Stage.ScreenSize.Y - StaysInSight.TopOver(low.X, high.X));

        // Sideways the bubble is centred on the head until half its width plus the margin no
        // longer fits; then it stops at that limit.
        Assert.Equal(Math.Clamp(head.X, side + half, Stage.ScreenSize.X - side - half), (low.X + high.X) / 2, 1f);
        Assert.InRange(low.Y, StaysInSight.BottomBar - 0.5f, top);
        Assert.InRange(high.Y, 0, top + 0.5f);
        var (isPushedDown, isPushedUp) = (pushed == Down, pushed == Up);
        // Pushed down means that the top edge rests on the limit and the bottom edge is less than
        // one bubble height above the head.
        if (isPushedDown) Assert.True(high.Y > top - 0.5f && low.Y < head.Y + height);
        else if (isPushedUp) Assert.Equal(StaysInSight.BottomOver(low.X), low.Y, 0.5f);
        else Assert.True(low.Y > head.Y);
    }

    [Fact]
    public void Of_two_shouters_side_by_side_the_later_bubble_stays_out_of_sight_until_the_two_are_apart()
    {
        using var map = MapFigures.With(Shouters, 0);
        var eye = new SceneObject("Eye").Add<OrthographicCamera>();
        eye.HalfHeight = HalfHeight;
        eye.Owner.Position = map.Player.Owner.Position with { Z = -10 };
        var first = map.Place(Shouter);
        map.Game.WaitUntil(() => Talking(first), 10);
        var second = map.Place(Neighbour);
        map.Game.WaitUntil(() => Talking(second), 10).Wait(0.3f);

        // The second figure is already talking here, so its bubble is hidden through the canvas
        // alpha alone and not by switching "talk" off.
        Assert.Equal((1f, 0f), (Opacity(first), Opacity(second)));

        // Four units are enough to part the bubbles, and the hidden one must come back without a
        // new shout being asked for.
        second.Owner.Position += new Vector3(4, 0, 0);
        map.Game.Wait(0.3f);
        Assert.Equal((1f, 1f), (Opacity(first), Opacity(second)));
    }

    private static bool Talking(PatrolEnemyController figure) =>
        figure.view!.chatUI.IfAlive()?.FindDescendant("talk") is { IsActiveInScene: true };

    private static float Opacity(PatrolEnemyController figure) => figure.view!.chatUI!.Get<WorldCanvas>()!.Color.A;

    [Fact]
    public void Under_the_maps_slanting_camera_a_far_shouters_bubble_is_as_large_as_a_near_ones()
    {
        using var map = MapFigures.With(Shouters, 0);
        var eye = new SceneObject("Eye").Add<PerspectiveCamera>();
        eye.FieldOfView = 40;
        eye.Owner.LocalRotation = new(-45, 0, 0);
        // Equal offsets of 8 down and 8 back match the tilt of 45 degrees, so the view's axis
        // passes through the player.
        eye.Owner.Position = map.Player.Owner.Position + new Vector3(0, -8, -8);
        var (near, far) = (map.Place(Shouter), map.Place(Neighbour));
        far.Owner.Position += new Vector3(0, 4, 0);
        map.Game.WaitUntil(() => Talking(near) && Talking(far), 10).Wait(0.5f);

        var (nearSize, farSize) = (ScreenPerPixel(near, eye), ScreenPerPixel(far, eye));
        // This makes sure that the far figure really is well up the screen; without it, equal
        // sizes could simply mean equal distances.
        Assert.True(eye.WorldToScreen(far.Owner.Position).Y > eye.WorldToScreen(near.Owner.Position).Y + 100);
        Assert.Equal(StaysInSight.ScreenPerCanvasPixel, nearSize, 0.02f);
        Assert.Equal(StaysInSight.ScreenPerCanvasPixel, farSize, 0.02f);
    }

    private static float ScreenPerPixel(PatrolEnemyController figure, Camera eye)
    {
        // Dividing the width on the screen by the width in the bubble's own units gives the scale,
        // whatever the length of the text.
        var bubble = figure.view!.chatUI!.FindDescendant("Bubble")!.UiRect;
        return (bubble.LocalToScreen(bubble.Bounds.Max).X - bubble.LocalToScreen(bubble.Bounds.Min).X) / bubble.Bounds.Width;
    }
}
