namespace Shanhe.Game.Battle.Rules.Heroes;

// The start and the end of a hero's action.
public sealed partial class BattleHeroController
{
    private const string BeforeRoundOver = "beforeRoundOver";

    /// <summary>
    /// His action begins. A team not yet called into the fight ends it at once; otherwise the computer picks him
    /// itself, and the player's hero is picked as if his tile had been tapped.
    /// </summary>
    public void BeginRoundAction(bool isCanAction)
    {
        battleSceneManager?.isNextHeroComing = false;
        if (!isCanAction)
        {
            AttackYes(null);
            return;
        }

        ClearAttackData();
        MessageCenter.Dispatch(this, "HeroInTurn");
        SetState(BattlePlayerState.IdleNotChoose);
        if (isAIControl) HeroBeSelected();
        else board?.ChooseOneTile(GetLocationTile());
    }

    /// <summary>
    /// His action is over: its closing checks run, what he and his target had aimed is forgotten, he turns grey and the
    /// turn passes on.
    /// </summary>
    public void EndRoundAction(Action? action)
    {
        MessageCenter.Dispatch(this, "CancelShowHeroDetail");
        board?.moveController.ClearAllUITiles();
        SetState(BattlePlayerState.StandBy);
        var closing = new CommandManager();
        var check = new ActionCommand();
        check.Init(() => CheckUpdateJugement(BeforeRoundOver, check.Complete, true), closing);
        NowCommand.SetExecuteNowCommand(() =>
        {
            target?.ClearAttackData();
            ClearAttackData();
            if (animManager is { } figure) battleHeroData.orientation = (int)figure.lastOrientation;
            SetState(BattlePlayerState.NotInTurnGray);
            battleSceneManager?.GameRoundNextHero(this);
            action?.Invoke();
        }, closing);
        closing.DO();
    }
}
