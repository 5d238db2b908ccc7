/*
 * Plays the enemy turn's clip and runs the caller's action after it.
 */
namespace Shanhe.Game.Battle.Screens.Banners;

/// <summary>The banner that announces the enemy's turn.</summary>
public sealed class EnemyTurnUI : BasePanel
{
    public const string ClipName = "EnemyTurnUI";

    public ClipPlayer? animator;
    public Action? animOver;

    public void InitUI(Action? action)
    {
        animator ??= Get<ClipPlayer>();
        animator?.Enabled = true;
        animator?.Play(ClipName);
        animOver = action;
        AnimUtil.PlayAnimAndEndDoSomeThing(animator, ClipName, () =>
        {
            animator?.Enabled = false;
            // Read only when the clip ends, so a later InitUI call replaces the action an earlier
            // one left here.
            animOver?.Invoke();
        });
    }
}
