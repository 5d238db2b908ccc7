/*
 * Checks that the bridge state, which is static and so outlives a map, is cleared when the map is
 * left. The player leaves from the bridge, returns on the bank and must be stopped by the river.
 */
namespace Shanhe.Game.Tests.World.Areas;

public sealed class BridgeSceneTests
{
    // The authored river runs at about y 17; a bridge carries the road north from Luoyang at x 16.
    private static readonly Vector3 OnTheBridge = new(16, 17, 0), SouthBank = new(13, 15.8f, 0);

    [Fact]
    public void Leaving_the_map_from_a_bridge_does_not_leave_the_rivers_open_on_the_next_map()
    {
        using var game = TestGame.NewGame();
        TestGame.StartOutside();
        ExploreSceneInitData.playerPos = OnTheBridge;
        game.SwitchTo(SceneNames.Explore).Wait(0.5f);
        Assert.True(BridgeController.IsPlayerOnBridge);

        ExploreSceneInitData.playerPos = SouthBank;
        game.SwitchTo(SceneNames.Login);
        game.SwitchTo(SceneNames.Explore);
        var hero = TestGame.Map.playerMoveController!;
        // The goal at y 18.4 lies beyond the river at about 17, so stopping between 16.1 and 16.7
        // shows the water still blocks.
        hero.WalkTo(SouthBank + new Vector3(0, 2.6f, 0));
        game.Wait(4);

        Assert.InRange(hero.Owner.Position.Y, 16.1f, 16.7f);
    }
}
