/*
 * Walks the player over small maps built from markup and checks what the map announces when he
 * touches, taps or leaves a thing. The recorder returned by Hear has to be set up before the move
 * under test, as the assertions compare its list from the start. Tests of a city rely on the
 * difference between touching its walls, which puts it in reach, and tapping its ground, which
 * also asks him in. Positions are compared with the walls' edges less his own radius.
 */
namespace Shanhe.Game.Tests.World.Players;

public sealed class PlayerMeetingTests
{
    /// <summary>A walled city, x 5 to 7 and y 5 to 6, with its ground reaching a little beyond the walls for taps.</summary>
    private const string Town = """
        <BoxCollider name="Town" position="6 5.5 0" extent="2 1"><Add type="CityControl"/>
          <PolygonCollider name="Ground" layer="Building" isSensor="true" points="-1.2 -0.7, 1.2 -0.7, 1.2 0.7, -1.2 0.7"/>
        </BoxCollider>
        """;

    /// <summary>What the HUD takes: it passes over the news of things that have nothing to meet.</summary>
    private static List<(string, object?)> Reported(List<(string Name, object? Data)> heard) =>
        heard.Where(news => news.Data is not null).ToList();

    [Fact]
    public void Tapping_a_city_walks_him_to_its_walls_asks_him_in_and_stops_him_there()
    {
        using var walk = MapWalk.On(Town, new(6, 2));
        walk.LookAt(new(6, 4));
        var heard = walk.Hear("ShowEnterCity", "AddTigger");

        walk.Tap(new(6, 5.5f)).Walk();

        var town = walk["Town"];
        Assert.Equal([("AddTigger", town), ("ShowEnterCity", town.Need<CityControl>())], Reported(heard));
        Assert.Equal(PlayerState.IDLE, walk.State);
        // The place remembered for the scene has to match where he stopped, within 0.05, and the
        // tapped object must be forgotten so that it isn't met again.
        Assert.InRange(Vector3.Distance(walk.Player.Owner.Position, ExploreSceneInitData.playerPos), 0, 0.05f);
        Assert.Null(ExplorePlayerInputControl.clickObj);
        // The town's southern wall is at y 5, so his centre can come no nearer than 5 less his
        // radius; the 0.001 allows for rounding.
        Assert.True(walk.At.Y < 5 - MapWalk.Radius + 0.001f);
    }

    [Fact]
    public void Sliding_along_a_city_not_tapped_marks_it_in_reach_once_and_leaving_it_says_so()
    {
        using var walk = MapWalk.On(Town, new(4.4f, 4.2f));
        var heard = walk.Hear("ShowEnterCity", "AddTigger", "RemoveTigger");

        // The target lies inside the walls, so he can't arrive and keeps rubbing along the city
        // for the whole time. Repeated contact must still give a single AddTigger.
        walk.WalkTo(new(6.8f, 5.3f), seconds: 3);
        var town = walk["Town"];
        Assert.Equal([("AddTigger", town)], Reported(heard));
        Assert.True(town.Need<CityControl>().isIn);

        walk.WalkTo(new(6, 2));
        Assert.Equal([("AddTigger", town), ("RemoveTigger", town)], Reported(heard));
        Assert.False(town.Need<CityControl>().isIn);
    }

    [Fact]
    public void A_tap_on_a_city_in_reach_meets_it_at_once_and_a_tap_on_bare_ground_walks_there()
    {
        using var walk = MapWalk.On(Town, new(6, 4.5f));
        walk.LookAt(new(6, 4));
        var heard = walk.Hear("ShowEnterCity");
        // Heading for the city's centre without a tap brings him up against the wall, in reach but
        // with no question asked.
        walk.WalkTo(new(6, 5.5f));
        Assert.Empty(heard);

        // The point is inside the town's ground and he already touches the town, so the question
        // comes without any walk and he stays idle.
        walk.Tap(new(5.5f, 5.8f));
        Assert.Single(heard);
        Assert.Equal(PlayerState.IDLE, walk.State);

        walk.Tap(new(3, 2));
        Assert.Null(ExplorePlayerInputControl.clickObj);
        Assert.Equal(PlayerState.MOVE, walk.State);
        walk.Walk();
        Assert.True(walk.IsAt(new(3, 2)), $"stopped at {walk.At}");
    }

    [Fact]
    public void One_held_by_an_enemy_takes_no_walk_order_but_still_meets_what_is_in_reach()
    {
        using var walk = MapWalk.On(Town, new(6, 4.5f));
        walk.LookAt(new(6, 4));
        walk.WalkTo(new(6, 5.5f));
        var heard = walk.Hear("ShowEnterCity");
        // Being in reach was settled by the walk above, so the change of state here can only
        // affect what the taps do.
        walk.Player.ChangeState(PlayerState.CONTROLLED_IDLE);

        walk.Tap(new(3, 2));
        Assert.Equal(PlayerState.CONTROLLED_IDLE, walk.State);

        // This tap lands on the town and is answered, while the one on bare ground left his state
        // unchanged.
        walk.Tap(new(6, 5.9f));
        Assert.Single(heard);
    }

    [Theory]
    [InlineData("enemy", "PatrolEnemyController", "Thing")]
    [InlineData("floating", "FloatingControl", "Thing")]
    [InlineData("caravan", "CaravanControl", "Thing")]
    [InlineData("landmark", "LandmarkControl", "60101")]
    [InlineData("yiji", "YiJiControl", "Thing")]
    [InlineData("militaryCamp", "MilitaryCampControl", "Thing")]
    public void Walking_into_a_thing_s_ring_puts_it_in_reach_for_the_bar_and_walking_out_takes_it_away(
        string tag, string control, string name)
    {
        using var walk = MapWalk.On($"""
            <Object name="{name}" tag="{tag}" position="6 3 0"><Add type="{control}"/>
              <Object name="Ring" tag="{tag}"><Add type="CircleCollider" isSensor="true" radius="1"/></Object>
            </Object>
            """, new(2, 3));
        var heard = walk.Hear("AddTigger", "RemoveTigger");
        var thing = walk[name];

        // The ring is centred on x 6 with radius 1, so its edge is at x 5. Stopping at 4.9 leaves
        // his centre 0.1 outside, and it is his body that has to touch the ring.
        walk.WalkTo(new(4.9f, 3));
        Assert.True(ExplorePlayerInputControl.CheckIsInState(thing));

        walk.WalkTo(new(2, 3));
        Assert.False(ExplorePlayerInputControl.CheckIsInState(thing));
        Assert.Equal([("AddTigger", thing), ("RemoveTigger", thing)], Reported(heard));
    }
}
