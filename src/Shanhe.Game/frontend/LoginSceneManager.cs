namespace Shanhe.Game.Frontend;

/// <summary>Runs the title scene. It sets itself up at once, because the program opens on it without a loading screen.</summary>
public sealed class LoginSceneManager : BaseSceneManager
{
    private const string Music = "login";

    public LoginSceneUIManager? uiManager;

    /// <summary>The account panel for a player who has not entered on this device, else the title menu.</summary>
    public void RefreshLoginUI()
    {
        var isLogin = Grid.settingData.isLogin;
        MessageCenter.Dispatch(this, isLogin ? "PopLoginAccountUI" : "PopLoginUI");
        MessageCenter.Dispatch(this, isLogin ? "ShowLoginUI" : "ShowLoginAccountUI");
    }

    protected override void OnFirstFrame()
    {
        Grid.loginSceneManager = this;
        Grid.LoginSceneStart();
        uiManager?.Init();
        MessageCenter.Add(this, nameof(RefreshLoginUI));
        AudioUtil.PlayMusic(Music);
        RefreshLoginUI();
    }

    protected override void OnDestroy()
    {
        MessageCenter.Remove(this);
        Grid.loginSceneManager = null;
    }
}
