/*
 * Watches the wanderer's cycle of walking out, resting and walking home, and what the player's
 * nearness does to it. The tests step the map and read the state and position of the figure's move
 * controller. The player starts 8 units away, so that he has no part in the cycle until a test
 * moves him in.
 */
namespace Shanhe.Game.Tests.World.Enemies;

public sealed class WanderTests
{
    private const string Wanderer = "4902";

    private static string Wanderers(float vision) => $$"""
        { "{{Wanderer}}": { "id": "{{Wanderer}}", "heroid": "2001", "action": 2, "vision": {{vision}}, "speed": 1,
          "npcStay": 1, "talkTime": 3, "talkInterval": 8, "spot": "{{MapFigures.Spot}}" } }
        """;

    [Fact]
    public void A_wanderer_walks_out_to_its_vision_circle_rests_walks_home_and_rests_again()
    {
        using var map = MapFigures.With(Wanderers(vision: 1), eastOfSpot: 8);
        var home = MapFigures.PointOf(MapFigures.Spot);
        var mover = map.Place(Wanderer).moveController!;

        List<(EnemyMoveState State, float FromHome)> seen = [];
        // At speed 1 a leg to a circle of radius 1 takes about a second, so 8 seconds leave room
        // for a whole cycle from whichever state it starts in.
        for (var frame = 0; frame < 8 * Stage.Time.FrameRate; frame++)
        {
            map.Game.Step();
            var state = (mover.state, Vector2.Distance(mover.Owner.Position.XY(), home));
            // An entry is added only when the state changes, so its distance tells where the leg
            // before it ended.
            if (seen.Count == 0 || seen[^1].State != state.state) seen.Add(state);
        }

        // It may start at rest or on its way out; from then on the legs come in turn, each ending at the circle or home.
        var legs = seen.SkipWhile(step => step.State != EnemyMoveState.GOTO).Take(4).ToList();
        Assert.Equal([EnemyMoveState.GOTO, EnemyMoveState.REST, EnemyMoveState.BACK, EnemyMoveState.REST],
            legs.Select(leg => leg.State));
        // The first rest begins at the end of the way out, so its distance is the circle's radius;
        // the second begins at home.
        Assert.InRange(legs[1].FromHome, 0.9f, 1.01f);
        Assert.InRange(legs[3].FromHome, 0, Global.MIN_DIST);
    }

    [Fact]
    public void A_wanderer_without_vision_sees_a_unit_round_it_and_stays_at_home()
    {
        using var map = MapFigures.With(Wanderers(vision: 0), eastOfSpot: 8);
        var figure = map.Place(Wanderer);

        map.Game.Wait(5);

        Assert.Equal(0.3f, figure.Owner.Find("maxDistance")!.Need<CircleCollider>().Radius);
        Assert.InRange(Vector2.Distance(figure.Owner.Position.XY(), MapFigures.PointOf(MapFigures.Spot)), 0, Global.MIN_DIST);
        // The state may still turn to GOTO without a circle to walk to, so it is the distance that
        // shows he stays.
        Assert.Contains(figure.moveController!.state, new[] { EnemyMoveState.REST, EnemyMoveState.GOTO });
    }

    [Fact]
    public void Seeing_the_player_only_outlines_a_wanderer()
    {
        using var map = MapFigures.With(Wanderers(vision: 1), eastOfSpot: 8);
        var figure = map.Place(Wanderer);

        // The player is put right on the figure, as near as can be, and yet is neither held nor
        // chased.
        map.Player.MoveTo(figure.Owner.Position);
        map.Game.Step(2);

        Assert.True(figure.isIn);
        Assert.Equal(PlayerState.IDLE, map.Player.STATE);
        Assert.NotEqual(EnemyMoveState.CHASE, figure.moveController!.state);
    }
}
