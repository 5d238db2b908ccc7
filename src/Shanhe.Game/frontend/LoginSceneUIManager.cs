namespace Shanhe.Game.Frontend;

/// <summary>The panels of the title scene. Each show keeps the panel it pushed, so that nothing is pushed twice.</summary>
public sealed partial class LoginSceneUIManager : UIManager
{
    public LoginAccountUI? loginAccountUI;

    public void Init() => MessageCenter.AddAll(this, nameof(ShowLoginAccountUI), nameof(PopLoginAccountUI));

    public void ShowLoginAccountUI() => loginAccountUI ??= Open<LoginAccountUI>();

    public void PopLoginAccountUI()
    {
        if (loginAccountUI is null) return;
        Pop(loginAccountUI);
        loginAccountUI = null;
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);
}
