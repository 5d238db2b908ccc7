/*
 * Checks the order of speech when a story step and a keeper both wait at the same door. Story lays
 * the step at building 11102 of the town; its reward "1,Night" starts a scenario, whose action
 * "2,Dusk" leads to the talk "dusk". Entering the office sets this off.
 */
using Shanhe.Game.Tests.Cities.Talk;
using static Shanhe.Game.Tests.Cities.Talk.Keepers;

namespace Shanhe.Game.Tests.Cities.Buildings;

public sealed class DoorScenarioTests
{
    /// <summary>The first step waits at the town's office, and its reward is a scenario of two lines of talk.</summary>
    private static readonly (string Name, string Json)[] Story =
    [
        ("MainTask", $$"""
            {
              "37001": { "id": "37001", "condition": "2,{{Town}},11102", "leadstory": "0", "nextstory": "0", "chatid": "door",
                         "rewards": "1,Night" }
            }
            """),
        ("MainTaskTalk", """{ "door": { "id": "door", "message": ["到了。"], "heroid": ["1000"], "part": ["1"] } }"""),
        ("Scenario", """{ "Night": { "id": "Night", "template": "J1", "nextScen": "0", "action": ["2,Dusk"] } }"""),
        ("ScenarioReward", """{ "Dusk": { "id": "Dusk", "chatid": "dusk" } }"""),
        ("ScenarioTalk", """{ "dusk": { "id": "dusk", "message": ["城中起火了。", "快走！"], "heroid": ["1101", "1101"], "part": ["2", "2"] } }"""),
    ];

    [Fact]
    public void A_scenario_that_a_step_at_the_door_starts_is_read_to_its_end_before_the_keeper_takes_up_the_word()
    {
        using var game = InTown(Story);

        game.Enter(CityBuildType.Government);
        // Gathers the lines as they are read and stops at the clerk's menu, so a clerk speaking
        // too early would show up as a wrong order in the list.
        var lines = game.ReadUntil(() => game.Sees("谒见"));

        Assert.Equal(["到了。", "城中起火了。", "快走！", "clerk_meet"], lines);
        Assert.Null(TestGame.Scenarios.Page);
        Assert.True(game.Sees("GovernmentGateUI"));
    }
}
