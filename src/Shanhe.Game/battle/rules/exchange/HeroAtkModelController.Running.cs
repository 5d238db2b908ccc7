namespace Shanhe.Game.Battle.Rules.Exchange;

// Running the blows and closing the exchange: the move after attacking, follow-ups, the guard's return, the action's end.
public sealed partial class HeroAtkModelController
{
    private const string StruckChecks = "ownHitBefore";
    private const string ExchangeChecks = "attackOver";

    /// <summary>What the confirmations of the acting hero's action asked to run when it ends.</summary>
    private Action? closingAction;

    private static bool IsBattleEnded => Grid.battleSceneManager?.battleState == BattleState.End;

    public void BeginAttack()
    {
        MessageCenter.Dispatch(this, "HeroJudgeEnd");
        var queue = new CommandManager();
        if (!IsBattleEnded)
        {
            if (GetTarget()?.CheckJugementCommand(StruckChecks, true) is { } struckChecks) queue.AddCommand(struckChecks);
            queue.Now(InitCommandManager);
        }

        queue.DO();
    }

    public void InitCommandManager()
    {
        var queue = orderHeroAtkCommandManager;
        foreach (var model in heroAttackModels.ToList())
        {
            var blow = new ActionCommand { name = "atk" };
            blow.callbackAction = () => AttackCommand(model, blow);
            queue.AddCommand(blow);
        }

        queue.Now(() => MessageCenter.Dispatch(this, "ExitThisBattleState")).Now(CheckMove).DO();
    }

    public void AttackCommand(HeroAttackModel heroAttackModel, BaseCommand atkCommand)
    {
        var (striker, struck) = (heroAttackModel.hero, heroAttackModel.target);
        if (IsBattleEnded) atkCommand.Complete();
        else if (heroAttackModel.isBeat) striker.BeatBackFight(struck, heroAttackModel.para, true, atkCommand.Complete);
        else if (heroAttackModel.battleSkill is not null)
            striker.SkillAttack(atkCommand.Complete, heroAttackModel.para, false, heroAttackModel.showSkillAnim);
        else striker.OrdinaryAttackHero(struck, heroAttackModel.para, false, atkCommand.Complete);
    }

    /// <summary>
    /// Grants the move after attacking, once an exchange, and stops here; the hero then walks, and may attack again.
    /// Otherwise the follow-ups come next.
    /// </summary>
    public void CheckMove()
    {
        if (IsBattleEnded || hero is not { } acting) return;
        if (acting.battleHeroData.GetBattleOverMove() == 0 || isBattleOver)
        {
            orderHeroAtkCommandManager.Now(CheckTeamateAttack).DO();
            return;
        }

        isBattleOver = true;
        acting.isAttackYes = false;
        acting.ClearAttackData();
        acting.ChangeTile();
        MessageCenter.Dispatch(acting, "CancelShowHeroDetail");
        acting.SetState(BattlePlayerState.SkillMoveChoose);
    }

    /// <summary>Follow-ups one by one, then the "attackOver" checks once, then the guard's return and the action's end.</summary>
    public void CheckTeamateAttack()
    {
        var struck = GetTarget();
        if (struck is null || struck.IsGone) teammateAttack.Clear();
        if (teammateAttack.Count > 0)
        {
            var friend = teammateAttack[0];
            teammateAttack.RemoveAt(0);
            friend.target = struck;
            TeamAttack(friend);
            return;
        }

        if (!isAttackOver)
        {
            isAttackOver = true;
            var everyone = Grid.battleSceneManager?.GetAllHeroes() ?? [];
            if (hero is { } acting) acting.CheckTargetsUpdateJugement(everyone, ExchangeChecks, CheckTeamateAttack);
            else CheckTeamateAttack();
            return;
        }

        ReturnGuard();
    }

    /// <summary>
    /// A guard who stood in walks back to his own tile, and his charge is himself again. Without a guard, or with a fallen
    /// one, the action ends at once.
    /// </summary>
    private void ReturnGuard()
    {
        var covered = heroTarget;
        var guard = GetTarget();
        if (covered is null || guard is null || guard == covered)
        {
            EndRoundAction();
            return;
        }

        if (guard.IsGone || guard.tile is not { } home)
        {
            Uncover(covered);
            EndRoundAction();
            return;
        }

        GuardianRunTile(home, () =>
        {
            Uncover(covered);
            guard.animManager?.PlayAnimLoop(Idle);
            EndRoundAction();
        }, guard);
    }

    private static void SendHome(BattleHeroController guard, BattleHeroController covered)
    {
        if (!guard.IsGone && guard.tile is { } home && guard.GetLocationTile() != home)
        {
            guard.ChangeEndTile(home);
            if (guard.board is { } board) guard.Owner.Position = board.GetTileWorldPos(home);
            guard.animManager?.PlayAnimLoop(Idle);
        }

        Uncover(covered);
    }

    private static void Uncover(BattleHeroController covered)
    {
        covered.guardian = null;
        covered.show?.ResetColor();
    }

    public void EndRoundAction()
    {
        var (acting, action) = (hero, closingAction);
        closingAction = null;

        // Cleared first: the next hero's whole action may run inside the end of this one.
        isAttackOver = isBattleOver = false;
        if (acting is null) return;
        acting.isAttackYes = false;
        acting.EndRoundAction(action);
    }

    /// <summary>
    /// The hero ends his action after the move that his attack granted, without attacking again: the exchange closes
    /// as after a second attack, with its follow-ups, checks and guard, and then his action ends with this action.
    /// </summary>
    public void CloseAfterMove(Action? action)
    {
        AddClosingAction(action);
        orderHeroAtkCommandManager.Now(CheckTeamateAttack).DO();
    }

    /// <summary>To run when the acting hero's action ends, after what was asked before.</summary>
    public void AddClosingAction(Action? action) => closingAction += action;

    /// <summary>Whether an exchange of this hero waits for him to end his action after the move it granted.</summary>
    public bool IsOpenAfterMove(BattleHeroController acting) => isBattleOver && hero == acting;

    /// <summary>The guard walks straight there, a guard's walk that runs no movement checks.</summary>
    public void GuardianRunTile(LogicTile endTile, Action? callBack, BattleHeroController guardian)
    {
        if (guardian.GetLocationTile() is not { } from)
        {
            callBack?.Invoke();
            return;
        }

        guardian.MoveTo(endTile, callBack, false, [from, endTile], true);
    }
}
