/*
 * Tracks the player frame by frame against solid shapes to pin down how he slides, stops and gets
 * free. Track returns his positions over a number of frames, so neighbouring entries give the
 * length of single steps, while WalkTo is used where the end of the walk is what counts. Limits on
 * his position are an obstacle's edge less his radius, with a small allowance for rounding.
 */
namespace Shanhe.Game.Tests.World.Players;

public sealed class PlayerWalkTests
{
    /// <summary>
    /// Length of one frame's full step, used to measure slides and overshoot.
    /// </summary>
    private const float Step = MapWalk.Speed / GameStart.FramesPerSecond;

    /// <summary>A ridge running east and west, from x 2 to 12, y 4 to 5.</summary>
    private const string Ridge = """<PolygonCollider name="Ridge" points="2 4, 12 4, 12 5, 2 5"/>""";

    [Fact]
    public void Walking_at_a_slant_into_a_ridge_slides_along_its_foot_and_never_climbs_it()
    {
        using var walk = MapWalk.On(Ridge, new(3, 2));

        var track = walk.Track(new(10, 8), 150);

        Assert.All(track, at => Assert.True(at.Y <= 4 - MapWalk.Radius + 0.001f, $"climbed to {at}"));
        Assert.True(track[^1].X > 9, $"stopped at {track[^1]}");
        var slide = Vector2.Distance(track[^1], track[^2]);
        // A slide covers 0.6 of a full step, measured between the last two frames, when he has
        // long been at the ridge.
        Assert.Equal(Step * 0.6f, slide, 0.001f);
        Assert.Equal(PlayerState.MOVE, walk.State);
    }

    [Fact]
    public void Walking_head_on_into_a_ridge_slides_west_a_short_step_and_then_stops_as_the_target_lies_behind()
    {
        using var walk = MapWalk.On(Ridge, new(2.5f, 2));

        var track = walk.Track(new(2.5f, 8), 120);

        var firstSlide = track.FindIndex(at => at.X < 2.5f);
        // FindIndex gives -1 when he never moved west, and 0 would leave no earlier frame to
        // measure from, so both must fail here.
        Assert.True(firstSlide > 0);
        Assert.Equal(Step * 0.6f, track[firstSlide - 1].X - track[firstSlide].X, 0.001f);
        Assert.Equal(PlayerState.IDLE, walk.State);
        // He stands where the first slide left him, so exactly one sideways step was taken before
        // he stopped.
        Assert.Equal(track[firstSlide], walk.At);
    }

    [Fact]
    public void In_a_corner_that_turns_the_slide_back_he_stops()
    {
        // A wedge opening to the south-west: its two walls meet at (6, 6).
        using var walk = MapWalk.On("""
            <PolygonCollider points="0 6, 6 6, 6 7, 0 7"/>
            <PolygonCollider points="6 0, 7 0, 7 7, 6 7"/>
            """, new(3, 3));

        walk.WalkTo(new(9, 9), seconds: 10);

        Assert.Equal(PlayerState.IDLE, walk.State);
        Assert.InRange(walk.At.X, 5, 6);
        Assert.InRange(walk.At.Y, 5, 6);
    }

    [Fact]
    public void A_near_target_is_reached_in_one_step_exactly()
    {
        using var walk = MapWalk.On("", new(3, 3));

        // The target is half a step away, so a full step would overshoot; he must land on it and
        // turn idle within the single frame.
        walk.Track(new(3, 3 + Step / 2), 1);

        Assert.Equal(new Vector2(3, 3 + Step / 2), walk.At);
        Assert.Equal(PlayerState.IDLE, walk.State);
    }

    [Fact]
    public void One_caught_inside_something_solid_can_step_out_of_it_but_not_further_in()
    {
        // An enemy's body that stopped right over him.
        using var walk = MapWalk.On("""<CircleCollider name="Body" position="3 3.3 0" radius="0.5"/>""", new(3, 3));

        var centre = new Vector2(3, 3.3f);
        var around = walk.Track(new(3, 5), 20);
        // He starts 0.3 from the centre of a circle of radius 0.5. Pairing each position with the
        // next shows that no step brings him nearer the centre, beyond rounding.
        Assert.All(around.Zip(around.Skip(1)), pair =>
            Assert.True(Vector2.Distance(pair.Second, centre) >= Vector2.Distance(pair.First, centre) - 0.0001f));
        // The target is due north, straight through the body, so any progress has to be a sidestep
        // to the west.
        Assert.True(around[^1].X < 3, $"went nowhere from {around[^1]}");

        walk.WalkTo(new(3, 0));
        Assert.Equal(new Vector2(3, 0), walk.At);
        Assert.Equal(PlayerState.IDLE, walk.State);
    }

    [Fact]
    public void The_walls_of_a_sixty_by_thirty_map_stand_on_its_edges_and_keep_him_on_it()
    {
        using var walk = MapWalk.On("""<Object name="Edges"><Add type="MapBoundaryController"/></Object>""", new(1, 15));
        walk["Edges"].Need<MapBoundaryController>().Init(0, 60, 0, 30);
        walk.Game.Step();

        var walls = walk["Edges"].Children.Select(wall => (wall.Position.XY(), wall.Need<BoxCollider>().Extent));
        // Walls are centred on the edges and 0.05 thick, in the order west, east, north, south.
        Assert.Equal([(new(0, 15), new(0.05f, 30)), (new(60, 15), new(0.05f, 30)), (new(30, 30), new(60, 0.05f)),
            (new(30, 0), new(60, 0.05f))], walls);

        var track = walk.Track(new(-3, 15), 60);
        Assert.All(track, at => Assert.InRange(at.X, MapWalk.Radius, 1));
        // The western wall reaches 0.025 into the map, so his centre stops at 0.025 plus his
        // radius, or up to one step short of that.
        Assert.True(track[^1].X < 0.025f + MapWalk.Radius + Step, $"did not reach the wall: {track[^1]}");
    }
}
