namespace Shanhe.Game.Battle.Rules.Heroes;

// His passive checks at a moment of the battle, and his death.
public sealed partial class BattleHeroController
{
    /// <summary>
    /// A step for his triggers held for a moment of the battle; none for a fallen hero. Until triggers are weighed the
    /// step is over at once.
    /// </summary>
    public ActionCommand? CheckJugementCommand(string position, bool isPlay)
    {
        if (IsGone) return null;
        var step = new ActionCommand();
        step.callbackAction = step.Complete;
        return step;
    }

    /// <summary>His triggers at a moment, then the callback.</summary>
    public void CheckUpdateJugement(string position, Action? callBackAction, bool isPlay)
    {
        var queue = new CommandManager();
        queue.AddCommand(CheckJugementCommand(position, isPlay));
        NowCommand.SetExecuteNowCommand(callBackAction, queue);
        queue.DO();
    }

    /// <summary>Each hero's triggers at a moment, one hero after another, then the action.</summary>
    public void CheckTargetsUpdateJugement(List<BattleHeroController> heroes, string position, Action? action)
    {
        var queue = BattleSceneCommandManager.Of(BattleCommandType.OrderCheckHerosJudgment);
        foreach (var hero in heroes)
        {
            var step = new ActionCommand();
            step.Init(() => hero.CheckUpdateJugement(position, step.Complete, true), queue);
        }

        NowCommand.SetExecuteNowCommand(action, queue);
        queue.DO();
    }

    /// <summary>
    /// He falls: whoever last hurt him is credited, his tiles forget him, his effects and triggers go, and the heroes
    /// around where he stood lose the flank he gave them.
    /// </summary>
    public void GoToDie()
    {
        isDead = true;
        battleHeroData.lastHurtEnemy?.battleHeroData.ChangeKillEnemy();
        var stood = GetLocationTile();
        Forget(tile);
        tile = null;
        Forget(endTile);
        endTile = null;
        battleHeroData.Die(GetAllEnemyHeroes());
        CheckSurroundState(stood, false, ScopeType.move_1);
    }

    private void Forget(LogicTile? left)
    {
        if (left is null) return;
        if (left.GetHeroOnTile() == this) left.SetHeroOnTile(null);
        MessageCenter.Dispatch(this, "RefreshClickTile", left);
        left.HeroLeaveTile(this);
    }
}
