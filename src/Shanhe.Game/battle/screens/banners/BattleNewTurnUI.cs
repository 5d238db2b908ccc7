namespace Shanhe.Game.Battle.Screens.Banners;

/// <summary>The banner of a new round: its number, shown while its clip plays.</summary>
public sealed class BattleNewTurnUI : BasePanel
{
    public const string ClipName = "BattleNewTurn";

    public ClipPlayer? animator;

    /// <summary>Every push writes the round the battle has just advanced to.</summary>
    public override void Init()
    {
        base.Init();
        UIBag.SetText("Text _Num", Grid.battleSceneManager?.currentRoundNum ?? 0);
    }

    /// <summary>Plays the banner; the action follows when its clip has run.</summary>
    public void InitUI(Action? action)
    {
        animator ??= Get<ClipPlayer>();
        animator?.Enabled = true;
        animator?.Play(ClipName);
        AnimUtil.PlayAnimAndEndDoSomeThing(animator, ClipName, () =>
        {
            animator?.Enabled = false;
            action?.Invoke();
        });
    }
}
