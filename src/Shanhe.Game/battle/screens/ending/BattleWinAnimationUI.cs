namespace Shanhe.Game.Battle.Screens.Ending;

/// <summary>The victory banner. It can be tapped away only once it has played, and only once.</summary>
public sealed class BattleWinAnimationUI : BasePanel
{
    public const string Clip = "BattleWin";

    private Routine? waiting;

    public void InitUI(Action? action)
    {
        var button = Get<Button>() ?? Owner.GetInChildren<Button>(includeInactive: true);
        button?.Clicked.Set(null);
        waiting?.Stop();
        waiting = After(ClipSeconds(Owner, Clip), () => button?.Clicked.Set(Once(button, action)));
    }

    /// <summary>The length of a clip on the panel, or nothing to wait for when it has none.</summary>
    public static float ClipSeconds(SceneObject panel, string name) =>
        (panel.Get<ClipPlayer>() ?? panel.GetInChildren<ClipPlayer>(includeInactive: true))?.Find(name)?.Length ?? 0;

    private static Action Once(Button button, Action? action) => () =>
    {
        button.Clicked.Set(null);
        action?.Invoke();
    };
}
