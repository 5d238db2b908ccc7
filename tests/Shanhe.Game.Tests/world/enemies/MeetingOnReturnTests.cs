/*
 * Checks that a wanderer who survives his battle does not catch the player again the moment the
 * map returns. The test meets him and fights, goes back to the explore scene, stands beside him
 * without a talk opening, walks off and then meets him once more. MeetAndFight serves both
 * meetings and looks up player and wanderer afresh, because the scene change replaces them.
 */
namespace Shanhe.Game.Tests.World.Enemies;

public sealed class MeetingOnReturnTests
{
    private const string Wanderer = "4903";

    // A wanderer with a battle who stays when beaten, and nobody else on the map.
    private static readonly IAssetSource Tables = TestGame.Tables(
        ("RovingBandits", "{}"),
        ("Refugee", "{}"),
        ("MilitaryCamp", "{}"),
        ("WorldNPC", $$"""
            { "{{Wanderer}}": { "id": "{{Wanderer}}", "heroid": "2001", "condition": "1", "spot": "{{MapFigures.Spot}}",
              "action": 2, "vision": 1, "speed": 0.5, "npcStay": 1, "talkTime": 3, "talkInterval": 8, "combatId": "50003",
              "chatid": "{{MapFigures.Talk}}" } }
            """),
        ("Fighttalk", $$"""
            { "{{MapFigures.Talk}}": { "id": "{{MapFigures.Talk}}", "message": ["看打！"], "heroid": ["{{Wanderer}}"], "part": ["2"] } }
            """));

    [Fact]
    public void Back_from_beating_a_wanderer_who_stays_the_player_is_not_met_again_until_he_walks_into_him_anew()
    {
        using var game = TestGame.NewGameOutside(Tables);
        MeetAndFight(game);
        game.SwitchTo(SceneNames.Explore).Settle();

        var wanderer = Assert.Single(TestGame.Map.mapController!.enemys.Values);
        var player = TestGame.Map.playerMoveController!;
        // Half a unit is well inside the vision of 1, so the quiet that follows is not due to
        // distance.
        Assert.True(Vector3.Distance(wanderer.Owner.Position, player.Owner.Position) < 0.5f, "The return puts him back beside the wanderer.");
        game.Wait(3);
        Assert.False(DialogUIManager.GetInstance.GetHasUI());
        Assert.Equal(SceneNames.Explore, game.Scene);

        // Walking 2.5 units off takes him out of the vision circle of 1, which makes the next
        // approach a new meeting.
        player.WalkTo(player.Owner.Position + new Vector3(0, -2.5f, 0));
        game.Wait(6);
        MeetAndFight(game);
    }

    private static void MeetAndFight(TestGame game)
    {
        var player = TestGame.Map.playerMoveController!;
        var wanderer = Assert.Single(TestGame.Map.mapController!.enemys.Values);
        game.WaitUntil(() =>
        {
            // The wanderer keeps moving, so the walk is aimed again at each poll; a single order
            // could end where he no longer is.
            player.WalkTo(wanderer.Owner.Position);
            return DialogUIManager.GetInstance.GetHasUI();
        }, limit: 20, what: "the wanderer's talk");
        game.FinishTalks().Settle();
        Assert.Equal(SceneNames.Battle, game.Scene);
    }
}
