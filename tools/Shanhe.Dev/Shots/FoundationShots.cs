/*
 * Sets up the title screen, or instantiates one kit template on a fresh canvas without a scene,
 * and returns the player after waiting or settling.
 */
namespace Shanhe.Dev.Shots;

public static class FoundationShots
{
    [Shot] public static Player Title() => GamePlayer.OnTitle().Wait(1);

    [Shot] public static Player Kit() => Sheet("Kit");

    [Shot] public static Player KitLists() => Sheet("KitLists");

    private static Player Sheet(string template)
    {
        var player = GamePlayer.WithoutScene();
        Stage.Assets.Load<Template>("Templates/" + template)!.Instantiate(new SceneObject("Canvas").Add<Canvas>().Owner);
        return player.Settle();
    }
}
