using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.Frontend.Settings;

/// <summary>
/// Holds the game still after the window comes back, until the player goes on or returns to the title. It has no
/// entrance, since entrances run on game time, and it ignores both buttons for its first second of real time.
/// </summary>
public sealed class GamePauseUI : BasePanel
{
    /// <summary>Real seconds since the program started, when it was set up.</summary>
    public double lastTime;

    public float devlopTime = 1;

    public void SetData(Action? removeUIAction)
    {
        this.removeUIAction = removeUIAction;
        Stage.Time.Scale = 0;
        lastTime = Stage.Time.RealNow;
        UIBag.OnClick("Btn_Exit", CbLoadingLoginScene);
        UIBag.OnClick("Btn_Continue", Continue);
    }

    public void CbLoadingLoginScene()
    {
        if (IsGuarded()) return;
        Stage.Time.Scale = 1;
        SceneLoadController.LoadScene(SceneNames.Login);
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        UIBag.OnClick("Btn_Continue", null);
        UIBag.OnClick("Btn_Exit", null);
    }

    private void Continue()
    {
        if (IsGuarded()) return;
        Stage.Time.Scale = 1;
        removeUIAction?.Invoke();
        PlayTimeHelper.EnterGame();
    }

    // A press that was meant for the game, just as the window came back, must not quit it.
    private bool IsGuarded() => Stage.Time.RealNow - lastTime < devlopTime;
}
