using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Game.Frontend;

/// <summary>The panels of the title scene. Each show keeps the panel it pushed, so that nothing is pushed twice.</summary>
public sealed partial class LoginSceneUIManager : UIManager
{
    public LoginUI? loginUI;
    public SettingUI? settingUI;
    public LoginBgUI? loginBgUI;
    public LoginAccountUI? loginAccountUI;

    public void Init() => MessageCenter.AddAll(
        this, nameof(ShowLoginUI), nameof(ShowLoginAccountUI), nameof(PopLoginUI), nameof(PopLoginAccountUI));

    public void ShowLoginBgUI() => loginBgUI ??= Open<LoginBgUI>();

    public void PopLoginBgUI() => Release(ref loginBgUI);

    public void ShowLoginAccountUI()
    {
        ShowLoginBgUI();
        loginAccountUI ??= Open<LoginAccountUI>();
    }

    /// <summary>The background stays, for whatever comes next on it.</summary>
    public void PopLoginAccountUI() => Release(ref loginAccountUI);

    protected override void OnDestroy() => MessageCenter.Remove(this);
}
