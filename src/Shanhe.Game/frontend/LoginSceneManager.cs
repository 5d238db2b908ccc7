namespace Shanhe.Game.Frontend;

/// <summary>Runs the title scene. It sets itself up at once, because the program opens on it without a loading screen.</summary>
public sealed class LoginSceneManager : BaseSceneManager
{
    private const string Music = "login";

    protected override void OnFirstFrame()
    {
        Grid.loginSceneManager = this;
        Grid.LoginSceneStart();
        AudioUtil.PlayMusic(Music);
    }

    protected override void OnDestroy() => Grid.loginSceneManager = null;
}
