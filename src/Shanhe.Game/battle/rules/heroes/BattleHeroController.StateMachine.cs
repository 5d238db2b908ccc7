namespace Shanhe.Game.Battle.Rules.Heroes;

// His action state: what entering each state does, and the turns and rounds that move him between them.
public sealed partial class BattleHeroController
{
    /// <summary>The states of the acting player hero in which taps on the board are his, and another hero may take over.</summary>
    public static readonly IReadOnlySet<BattlePlayerState> AllowClickTileState = new HashSet<BattlePlayerState>
    {
        BattlePlayerState.IdleNotChoose, BattlePlayerState.IdleChoose, BattlePlayerState.TryMoveReady,
        BattlePlayerState.SkillTileChoose, BattlePlayerState.SkillMoveChoose,
    };

    /// <summary>The states of the acting hero in which a tapped tile also shows the area of its obstacle.</summary>
    public static readonly IReadOnlySet<BattlePlayerState> BarrierClickTileState = new HashSet<BattlePlayerState>
    {
        BattlePlayerState.IdleNotChoose, BattlePlayerState.IdleChoose, BattlePlayerState.TryMoveReady,
    };

    /// <summary>Set without its entry; <see cref="SetState"/> is the way that runs it.</summary>
    public BattlePlayerState state { get; set; } = BattlePlayerState.NotInTurnLight;

    /// <summary>The state before the last change.</summary>
    public BattlePlayerState oldState;

    /// <summary>His tile when his team's turn began.</summary>
    public LogicTile? roundBeginTile;

    /// <summary>
    /// Enters a state. A state set inside an entry is overwritten by the outer one when the entry returns: a computer
    /// hero who starts walking inside his selection still reads <see cref="BattlePlayerState.IdleChoose"/>.
    /// </summary>
    public void SetState(BattlePlayerState newState)
    {
        if (state == BattlePlayerState.Die) return;
        if (newState != state)
        {
            oldState = state;
            Enter(newState);
        }

        state = newState;
    }

    /// <summary>A free move is his to make or to change.</summary>
    public bool InMoveFreelyState() => state is BattlePlayerState.IdleChoose or BattlePlayerState.TryMoveReady;

    /// <summary>His team's turn begins: energy and cooldowns.</summary>
    public void RoundBegin()
    {
        roundBeginTile = tile;
        battleHeroData.RoundBeginChangeData();
    }

    /// <summary>A big round begins: every living hero waits lit, then stands ready, whatever he was.</summary>
    public void BeginGameNewRound()
    {
        if (state == BattlePlayerState.Die) return;
        if (state != BattlePlayerState.NotInTurnLight) Enter(BattlePlayerState.NotInTurnLight);
        state = oldState = BattlePlayerState.NotInTurnLight;
        Enter(BattlePlayerState.IdleNotChoose);
        state = BattlePlayerState.IdleNotChoose;
    }

    private void Enter(BattlePlayerState newState)
    {
        switch (newState)
        {
            case BattlePlayerState.Idle or BattlePlayerState.NotInTurnLight:
                PlayIdle();
                animManager?.SetLight();
                break;
            case BattlePlayerState.NotInTurnGray:
                PlayIdle();
                animManager?.SetGray();
                break;
            case BattlePlayerState.IdleNotChoose:
                GoToIdleNotChoose();
                break;
            case BattlePlayerState.IdleChoose:
                PlayMove();
                StartDecision();
                break;
            case BattlePlayerState.Moving:
                StillForceCamera();
                PlayMove();
                break;
            case BattlePlayerState.TryMoveReady:
                CancelStillForceCamera();
                PlayMove();
                break;
            case BattlePlayerState.AttackAsk:
                MessageCenter.Dispatch(this, "CancelShowHeroDetail");
                SetForceLocation(GetTargetLocation(), () => MessageCenter.Dispatch(this, "AttackAsk"));
                break;
            case BattlePlayerState.Attack or BattlePlayerState.SkillAttack:
                MessageCenter.Dispatch(this, "ClearAllUITile");
                break;
            case BattlePlayerState.SkillTileChoose:
                MessageCenter.Dispatch(this, "SkillTileChoose");
                break;
            case BattlePlayerState.SkillAsk:
                EnterSkillAsk();
                break;
            case BattlePlayerState.SkillMoveChoose:
                PlayMove();
                StartDecision();
                ShowGrantedMove();
                break;
            case BattlePlayerState.Die:
                GoToDie();
                break;
        }
    }

    /// <summary>A computer hero decides what to do.</summary>
    private void StartDecision()
    {
        if (isAIControl) ai?.AIMove();
    }

    private void EnterSkillAsk()
    {
        MessageCenter.Dispatch(this, "CancelShowHeroDetail");
        if (skillChoose is { } skill && skillChooseTile is { } aimed)
            board?.moveController.ShowSkillFireTiles(this, skill, aimed);
        SetForceLocation(GetTargetLocation(), () =>
        {
            MessageCenter.Dispatch(this, "SkillAsk");
            MessageCenter.Dispatch(this, "ClickTerrain", GetLocationTile());
        });
    }

    /// <summary>
    /// Back to the start of his turn, with nothing chosen: a pending move is undone. The tile he had walked to is left,
    /// so that its areas' effects go, and his own is entered again for those that the two tiles shared.
    /// </summary>
    private void GoToIdleNotChoose()
    {
        board?.moveController.ClearAllUITiles();
        CheckSurroundState(GetLocationTile(), true, ScopeType.move_1);
        if (endTile is { } pending)
        {
            endTile = null;
            pending.HeroLeaveTile(this);
            tile?.HeroInTile(this);
        }

        if (tile is not null && board is not null) Owner.Position = board.GetTileWorldPos(tile);
        CheckSurroundState(GetLocationTile(), false, ScopeType.move_1);
        PlayIdle();
    }

    /// <summary>
    /// The move an attack grants starts from where he struck, so his ranges are worked out and drawn anew even though
    /// he is still the hero they were drawn for.
    /// </summary>
    private void ShowGrantedMove()
    {
        if (board is null) return;
        board.moveController.chooseHero = null;
        ChooseHeroShowUITileAndDetail();
    }

    private void PlayMove() => animManager?.Move();

    private void PlayIdle() => animManager?.Idle();
}
