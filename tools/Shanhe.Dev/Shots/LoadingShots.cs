/*
 * Steps the title screen once, starts loading the explore or battle scene, and returns the player
 * after a wait of 4.
 */
namespace Shanhe.Dev.Shots;

public static class LoadingShots
{
    [Shot] public static Player LoadingScreen() => OnTheWayTo(SceneNames.Explore);

    [Shot] public static Player BattleScreen() => OnTheWayTo(SceneNames.Battle);

    private static Player OnTheWayTo(string scene)
    {
        var player = GamePlayer.OnTitle().Step();
        SceneLoadController.LoadScene(scene);
        return player.Wait(4);
    }
}
