namespace Shanhe.Dev.Shots;

/// <summary>The leading hero on the world map of a new game, walking towards a tapped point with its marker.</summary>
public static class ExplorePlayerShots
{
    [Shot]
    public static Player ExploreWalking()
    {
        var player = GamePlayer.InNewGame(seed: 3);
        ExploreSceneInitData.cityState = CityState.Idle;
        player.SwitchTo(SceneNames.Explore);
        var hero = Grid.exploreSceneManager!.playerMoveController!;
        hero.WalkTo(hero.Owner.Position + new Vector3(2.5f, 1.2f, 0));
        return player.Wait(0.3f);
    }
}
