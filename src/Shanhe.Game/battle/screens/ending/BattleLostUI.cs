namespace Shanhe.Game.Battle.Screens.Ending;

/// <summary>The defeat panel: once its clip has played, its button goes back to the title, once.</summary>
public sealed class BattleLostUI : BasePanel
{
    public const string Clip = "BattleLost", TitleScene = "Login";

    private Routine? waiting;

    public override void Init()
    {
        base.Init();
        UIBag.OnClick("Button_Close", null);
        waiting?.Stop();
        waiting = After(BattleWinAnimationUI.ClipSeconds(Owner, Clip), AnimOver);
    }

    public void AnimOver() => UIBag.OnClick("Button_Close", () =>
    {
        UIBag.OnClick("Button_Close", null);
        SceneLoadController.LoadScene(TitleScene);
    });
}
