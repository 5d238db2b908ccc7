namespace Shanhe.Game.Battle.Rules.Heroes;

// The confirmation of an action: the move is committed, and what comes before the blows runs before the exchange.
public sealed partial class BattleHeroController
{
    private const string MeetingTalk = "2";
    private const string LaunchChecks = "launchAttack";
    private const string AnyDamageChecks = "anyUnitDamage";

    /// <summary>An accepted confirmation whose action has not ended, or granted a move after attacking, yet.</summary>
    public bool isAttackYes;

    /// <summary>
    /// Commits and carries out his action; <paramref name="action"/> runs when his action has ended. A confirmation that comes again, or for a hero whose action it is not, changes nothing: only its caller's
    /// action runs, so that nobody waits on it.
    /// </summary>
    public void AttackYes(Action? action)
    {
        if (!IsActionOpen())
        {
            action?.Invoke();
            return;
        }

        isAttackYes = true;
        var exchange = Grid.battleSceneManager?.heroAtkModelController;
        var isAttacking = target is not null || skillChoose is not null;
        var closesAfterMove = !isAttacking && exchange is not null && exchange.IsOpenAfterMove(this);

        ChangeTile();
        MessageCenter.Dispatch(this, "NoHeroInTurn");
        MessageCenter.Dispatch(this, "ClickTile");
        if (!closesAfterMove) MessageCenter.Dispatch(this, "InitBattleHero");
        MessageCenter.Dispatch(this, "ClearAllUITile");
        MessageCenter.Dispatch(this, "PlayerReadyAtk");

        var queue = BattleSceneCommandManager.Of(BattleCommandType.HeroBeforeAtkCommandManager);
        if (isAttacking) queue.Await(done => MessageCenter.Dispatch(this, "AttackDetail", done));
        queue.Await(CheckMeetTalk);
        if (isAttacking)
        {
            queue.Await(done => CheckUpdateJugement(LaunchChecks, done, true));
            queue.Await(done => CheckTargetsUpdateJugement(Grid.battleSceneManager?.GetAllHeroes() ?? [], AnyDamageChecks, done));
        }

        queue.Now(() =>
        {
            if (isAttacking && exchange is not null)
            {
                exchange.AddClosingAction(action);
                exchange.LaunchAttack();
            }
            else if (closesAfterMove) exchange!.CloseAfterMove(action);
            else
            {
                isAttackYes = false; // His stand-by state turns away a second confirmation from here on.
                EndRoundAction(action);
            }
        });
        queue.DO();
    }

    /// <summary>Talks of the leading hero with a hero who stands beside the one acting, then the action.</summary>
    public void CheckMeetTalk(Action? action)
    {
        var battle = Grid.battleSceneManager;
        if (battle is not null && board is not null && GetLocationTile() is { } here)
        {
            foreach (var other in board.GetNineHeroByLogicTile(here).Where(other => other != this))
            {
                var talk = battle.battleSceneData.CheckBattleTalk(MeetingTalk, [other.battleHeroData.hero.heroId, battleHeroData.hero.heroId]);
                battle.PlayBattleTalk(talk, null, null);
            }
        }

        if (battle is null) action?.Invoke();
        else battle.PlayBattleTalk(null, null, action);
    }

    // Only for the acting hero, once, and never after his action has ended.
    private bool IsActionOpen()
    {
        if (isAttackYes || IsGone || state is BattlePlayerState.StandBy or BattlePlayerState.NotInTurnGray) return false;
        return Grid.battleSceneManager is not { } battle || battle.currentHero == this;
    }
}
