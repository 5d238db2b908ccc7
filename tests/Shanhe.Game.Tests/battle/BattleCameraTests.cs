/*
 * Gives a BattleCameraController orders in a small made-up battle and checks where its camera
 * comes to rest and whom it tells. Each test gets its scene from Battle, lets the game run and
 * then reads the camera's position, with callbacks and the player's right to pan where they
 * matter. The expected places follow from half the size of the view: the camera stays at least
 * that far inside the bounds, except along an axis where the board is too small. Heights and
 * widths on the screen are in pixels, 100 to a unit at half height 3.6.
 */
using Shanhe.Engine.Tiles;
using Shanhe.Game.Battle.View.Camera;

namespace Shanhe.Game.Tests.Battle;

public class BattleCameraTests
{
    // At half height 3.6 the camera sees 12.8 x 7.2 units.
    private static readonly Rect Board = new(-10, -6, 20, 12);

    [Fact]
    public void A_forced_move_stops_at_the_bounds_calls_back_and_the_player_has_the_camera_again_a_frame_later()
    {
        using var game = Battle(Board, out var camera, out var touch);
        var calls = 0;

        // Panning is taken from the player within the call and given back by the next frame, so it
        // is checked on both sides of a single Step.
        camera.SetForceLocation(new Vector3(9, 9, 0), () => calls++);
        Assert.False(touch.AllowPan);
        game.Step();
        Assert.True(touch.AllowPan);

        game.Wait(3);
        // The board ends at x = 10 and y = 6, and the view reaches 6.4 and 3.6 from its centre, so
        // the order to (9, 9) ends at (3.6, 2.4).
        Assert.Equal(10 - 6.4f, camera.Owner.LocalPosition.X, 3);
        Assert.Equal(6 - 3.6f, camera.Owner.LocalPosition.Y, 3);
        Assert.Equal(1, calls);

        // (50, 50) is cut to the place where the camera already stands. There is no way to go, so
        // the callback comes within the call, before any frame.
        camera.SetForceLocation(new Vector3(50, 50, 0), () => calls++);
        Assert.Equal(2, calls);
    }

    [Theory]
    [InlineData(-5, -2.4f)] // 140 pixels from the left, moved to 380
    [InlineData(-9, -3.6f)] // as far as the bounds allow
    [InlineData(-2, 0)] // already clear
    public void Tiles_under_the_deploy_panel_are_brought_to_its_right_as_far_as_the_bounds_allow(float x, float cameraX)
    {
        using var game = Battle(Board, out var camera, out _);

        // At the start x = -5 shows at pixel 640 - 500 = 140; bringing it to 380 moves the camera
        // 2.4 units left. For x = -9 it would take 6.4 units, and the bounds stop the camera at
        // -10 + 6.4 = -3.6. The tile at x = 3 shows at pixel 940 and is clear in all three cases.
        camera.ShowRightOf([new(x, 1, 0), new(3, -2, 0)], clearOf: 380);

        Assert.Equal(cameraX, camera.Owner.LocalPosition.X, 3);
        Assert.Equal(0, camera.Owner.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_first_view_brings_a_place_to_reach_in_sight_before_foes_and_loses_no_kept_tile_it_showed()
    {
        using var game = Battle(Board, out var camera, out _);
        // In sight: 100 pixels clear of the foot for kept tiles, the lower 600 pixels for the others.
        static bool Kept(Vector2 at) => at.Y is >= 100 and <= 720;
        static bool Wanted(Vector2 at) => at.X is >= 0 and <= 1280 && at.Y is >= 0 and <= 600;
        // With the camera at 0 a tile's height on the screen is 360 + 100 y: the place is at 760,
        // the foe at -190, the kept tile at 360. A rise of 1.6 brings the place to 600 and leaves
        // the kept tile at 200, still above its limit of 100.
        Vector3 goal = new(2, 4, 0), foe = new(-2, -5.5f, 0), kept = new(-3, 0, 0);

        // The place is 160 pixels too high, the foe 190 too low: the place wins.
        camera.ShowAlso([kept], Kept, [[goal], [foe]], Wanted);
        Assert.True(Wanted(camera.cam!.WorldToScreen(goal)));
        Assert.False(Wanted(camera.cam.WorldToScreen(foe)));
        Assert.True(Kept(camera.cam.WorldToScreen(kept)));
        var framed = camera.Owner.LocalPosition;

        // Nothing better to be had, the camera stays.
        camera.ShowAlso([kept], Kept, [[goal], [foe]], Wanted);
        Assert.Equal(framed, camera.Owner.LocalPosition);

        // A kept tile close to its edge holds the view where it is, even against a place to reach.
        camera.Owner.LocalPosition = new(0, 0, -10);
        // The kept tile shows at 360 - 260 = 100, the lowest that Kept accepts, so any rise
        // towards the place would lose it.
        camera.ShowAlso([new(-3, -2.6f, 0)], Kept, [[goal]], Wanted);
        Assert.Equal(new Vector3(0, 0, -10), camera.Owner.LocalPosition);
    }

    [Fact]
    public void After_a_zoom_in_the_camera_may_go_nearer_the_edges_of_the_board()
    {
        using var game = Battle(Board, out var camera, out var touch);

        // Half the height means half the width too, 3.2, so the limits move out from (3.6, 2.4) to
        // (6.8, 4.2). They have to follow the view as it is now, not as it was when the battle
        // began.
        touch.View!.HalfHeight = 1.8f;
        camera.SetForceLocation(new Vector3(9, 9, 0), null);
        game.Wait(3);

        Assert.Equal(10 - 3.2f, camera.Owner.LocalPosition.X, 3);
        Assert.Equal(6 - 1.8f, camera.Owner.LocalPosition.Y, 3);
    }

    [Fact]
    public void Along_an_axis_where_the_board_is_smaller_than_the_view_the_camera_is_centred()
    {
        // The board is 4 wide from x = 10, against a view of 12.8, so the camera goes to its
        // middle, 12. It is 20 high from y = -1, so upwards the usual limit holds and the order to
        // 30 ends at 15.4.
        using var game = Battle(new Rect(10, -1, 4, 20), out var camera, out _);

        camera.SetForceLocation(new Vector3(0, 30, 0), null);
        game.Wait(8);

        Assert.Equal(12, camera.Owner.LocalPosition.X, 3);
        Assert.Equal(19 - 3.6f, camera.Owner.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_hero_already_in_view_is_reached_at_once_and_one_on_the_move_is_followed_until_the_camera_is_on_him()
    {
        using var game = Battle(Board, out var camera, out var touch);
        var hero = new SceneObject("Hero") { LocalPosition = new(1, 0.5f, 0) }.Add<Walker>();
        var (reached, cancelled) = (0, 0);
        camera.followTargetEnd.Add(() => reached++);
        camera.followTargetCancelled.Add(() => cancelled++);

        // A target in view that is not followed closely counts as reached in every frame, hence
        // three calls for three frames, and the camera does not stir.
        camera.SetTargetFollowCameraMove(hero.Owner);
        game.Step(3);
        Assert.Equal(3, reached);
        Assert.Equal(new Vector3(0, 0, -10), camera.Owner.LocalPosition);
        Assert.False(touch.AllowPan);

        (hero.IsFollowedClosely, reached) = (true, 0);
        game.Step();
        Assert.Equal(0, reached);
        // Followed closely, he is not reached by being in view: the camera has to come to him
        // first.
        game.WaitUntil(() => reached > 0, 10);
        Assert.True(Vector2.Distance(new(1, 0.5f), camera.Owner.LocalPosition.XY()) < 0.1f);

        // Letting go of a target, or losing it, tells whoever waited that it will not be reached.
        camera.SetForceLocation(Vector3.Zero, null);
        // The forced move let go of the hero, which is the first cancellation; destroying him
        // while he is followed again is the second.
        camera.SetTargetFollowCameraMove(hero.Owner);
        hero.Owner.Destroy();
        game.Step(2);
        Assert.Equal(2, cancelled);
        Assert.Null(camera.target);
    }

    [Fact]
    public void A_players_hero_in_view_is_reached_at_once_and_a_computers_hero_is_followed_closely_only_while_he_walks()
    {
        using var game = Battle(Board, out var camera, out _);
        var hero = new SceneObject("Hero") { LocalPosition = new(1, 0.5f, 0) }.Add<BattleHeroController>();
        var reached = 0;
        camera.followTargetEnd.Add(() => reached++);

        camera.SetTargetFollowCameraMove(hero.Owner);
        game.Step();
        Assert.Equal(1, reached);

        (hero.isAIControl, hero.state, reached) = (true, BattlePlayerState.Moving, 0);
        game.Step();
        Assert.Equal(0, reached);
        // He is still under the computer's control but no longer walks, so being in view is enough
        // again.
        hero.state = BattlePlayerState.TryMoveReady;
        game.Step();
        Assert.Equal(1, reached);
    }

    [Fact]
    public void A_forced_move_that_another_replaces_on_its_way_still_calls_back()
    {
        using var game = Battle(Board, out var camera, out _);
        List<string> arrived = [];

        camera.SetForceLocation(new Vector3(3, 2, 0), () => arrived.Add("first"));
        game.Step(2);
        // The first callback runs within this call, so whoever waits on a move is not left hanging
        // when another takes its place.
        camera.SetForceLocation(new Vector3(-3, -2, 0), () => arrived.Add("second"));
        Assert.Equal(["first"], arrived);
        game.Wait(2);

        Assert.Equal(["first", "second"], arrived);
        // The z of 0 in the order is not taken over: the camera keeps its depth of -10.
        Assert.Equal(new Vector3(-3, -2, -10), camera.Owner.LocalPosition);
    }

    /// <summary>
    /// Sets up the camera at the origin of the board with its view and bounds. One frame has passed
    /// when the test gets the game, which the test must dispose.
    /// </summary>
    private static TestGame Battle(Rect bounds, out BattleCameraController camera, out PanZoomCamera touch)
    {
        var game = TestGame.WithFiles();
        var manager = new SceneObject("SceneManager");
        var battle = manager.Add<BattleSceneManager>();
        battle.battleState = BattleState.Battle;
        touch = manager.Add<PanZoomCamera>();
        touch.SetBounds(bounds);

        var eye = new SceneObject("BattleCamera") { LocalPosition = new(0, 0, -10) };
        touch.View = eye.Add<OrthographicCamera>();
        touch.View.HalfHeight = 3.6f;
        camera = eye.Add<BattleCameraController>();
        game.Step();
        return game;
    }

    /// <summary>
    /// A target whose close following a test can switch at will, apart from a hero's own rules for
    /// it.
    /// </summary>
    private sealed class Walker : Component, ICameraFollowed
    {
        public bool IsFollowedClosely { get; set; }
    }
}
