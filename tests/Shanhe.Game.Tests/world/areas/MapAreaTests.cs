/*
 * Walks a player over small maps written as markup and checks what the areas under his feet do to
 * him: a river that blocks and bridges that open it, prefectures that claim him, and ground that
 * slows him. Each test builds its ground with MapWalk.On, from a start point that matters to the
 * case, then moves him and reads his position, the colliders or the shared Grid state. The walk is
 * disposed when its test ends.
 */
using Shanhe.Game.Tests.World.Players;

namespace Shanhe.Game.Tests.World.Areas;

public sealed class MapAreaTests
{
    /// <summary>
    /// A river from west to east, y 4 to 6, with two bridges that overhang both banks: one at x 4 to 5 for the player,
    /// one far off at x 14 to 15.
    /// </summary>
    private const string River = """
        <Object name="River"><Add type="MapRiverController"/>
          <PolygonCollider name="Water" points="0 4, 20 4, 20 6, 0 6"/>
        </Object>
        <BoxCollider name="Bridge" isSensor="true" position="4.5 5 0" extent="1 3.4"><Add type="BridgeController"/></BoxCollider>
        <BoxCollider name="FarBridge" isSensor="true" position="14.5 5 0" extent="1 3.4"><Add type="BridgeController"/></BoxCollider>
        """;

    [Fact]
    public void He_crosses_the_river_over_the_bridge_and_the_river_holds_him_elsewhere()
    {
        using var walk = MapWalk.On(River, new(4.5f, 2));

        // The straight way from y 2 to y 8 meets the water at y 4 to 6 inside the bridge's x 4 to
        // 5, so arriving shows that the water let him through.
        walk.WalkTo(new(4.5f, 8));
        Assert.True(walk.IsAt(new(4.5f, 8)), $"held at {walk.At}");
        Assert.True(walk["Water"].Need<PolygonCollider>().Enabled, "the river stayed open after he left the bridge");

        walk.WalkTo(new(8, 8)).WalkTo(new(8, 2), seconds: 5);
        // At x 8 there is no bridge, so his centre must stop one radius north of the bank at y 6,
        // give or take 0.001.
        Assert.True(walk.At.Y >= 6 + MapWalk.Radius - 0.001f, $"waded to {walk.At}");
    }

    [Fact]
    public void Someone_else_on_a_bridge_neither_opens_the_river_for_him_nor_closes_it_under_him()
    {
        using var walk = MapWalk.On(River, new(8, 2));
        var caravan = new SceneObject("Caravan") { Position = new(14.5f, 5, 0) };
        caravan.Add<Mover>();
        caravan.Add<CircleCollider>().IsSensor = true;
        walk.Game.Step(2);

        walk.WalkTo(new(8, 8), seconds: 5);
        Assert.True(walk.At.Y <= 4 - MapWalk.Radius + 0.001f, $"waded to {walk.At}");

        // The tracked 45 steps put him on his way over, so that the caravan leaves the far bridge
        // in the middle of his crossing.
        walk.WalkTo(new(4.5f, 2)).Track(new(4.5f, 8), 45);
        caravan.Position = new(30, 30, 0);
        walk.WalkTo(new(4.5f, 8));
        Assert.True(walk.IsAt(new(4.5f, 8)), $"held at {walk.At}");
    }

    [Fact]
    public void A_river_that_comes_while_he_stands_on_a_bridge_lets_him_cross()
    {
        // The bridge reaches from y 3.3 to 6.7, so at y 3.5 he is already on it but not yet in the
        // water.
        using var walk = MapWalk.On(River, new(4.5f, 3.5f));
        walk["River"].Active = false;
        // These steps let the bridge notice him while the river is off; he does not enter the
        // bridge anew when the river returns.
        walk.Game.Step(2);

        walk["River"].Active = true;
        walk.WalkTo(new(4.5f, 8));

        Assert.True(walk.IsAt(new(4.5f, 8)), $"held at {walk.At}");
    }

    private static Prefecture West => Grid.map.mapSaveData.prefectures[0];

    private static Prefecture East => Grid.map.mapSaveData.prefectures[1];

    [Fact]
    public void Walking_into_a_prefecture_makes_it_his_and_walking_out_into_no_other_keeps_it()
    {
        using var walk = MapWalk.On("""
            <PolygonCollider name="West" isSensor="true" points="0 0, 5 0, 5 10, 0 10"><Add type="PrefectureControl"/></PolygonCollider>
            <PolygonCollider name="East" isSensor="true" points="5 0, 10 0, 10 10, 5 10"><Add type="PrefectureControl"/></PolygonCollider>
            """, new(2, 5), ground =>
            {
                // The markup holds no prefecture ids, so each polygon is tied here to a record of
                // the loaded map.
                ground.Child("West").Need<PrefectureControl>().Init(West.id);
                ground.Child("East").Need<PrefectureControl>().Init(East.id);
            });
        Assert.Same(West, Grid.userData.prefecture);

        walk.WalkTo(new(7, 5));
        Assert.Same(East, Grid.userData.prefecture);
        Assert.False(walk["West"].Need<PrefectureControl>().GetIsIn());

        // At x 14 he is past East's edge at x 10 and in no polygon: the flag clears, but the
        // prefecture stays.
        walk.WalkTo(new(14, 5));
        Assert.Same(East, Grid.userData.prefecture);
        Assert.False(walk["East"].Need<PrefectureControl>().GetIsIn());
    }

    [Fact]
    public void Rough_ground_slows_him_while_he_is_on_it_and_not_after()
    {
        using var walk = MapWalk.On("""
            <PolygonCollider name="Marsh" tag="Resource" isSensor="true" points="4 0, 8 0, 8 10, 4 10">
              <Add type="SetFrictionController" friction="0.5"/>
            </PolygonCollider>
            """, new(2, 5));

        var track = walk.Track(new(12, 5), 150);

        var paces = track.Zip(track.Skip(1), (a, b) => (At: b.X, Pace: b.X - a.X)).ToList();
        // Friction 0.5 halves the step from Speed/30 to Speed/60. The ranges keep clear of the
        // marsh's edges at x 4 and 8 and of the goal at x 12, where a step may be mixed or cut
        // short.
        Assert.All(paces.Where(p => p.At is > 4.5f and < 7.5f), p => Assert.Equal(MapWalk.Speed / 60, p.Pace, 0.001f));
        Assert.All(paces.Where(p => p.At is > 9 and < 11.9f), p => Assert.Equal(MapWalk.Speed / 30, p.Pace, 0.001f));
    }
}
