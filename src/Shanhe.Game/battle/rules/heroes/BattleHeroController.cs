namespace Shanhe.Game.Battle.Rules.Heroes;

/// <summary>
/// The unit of one hero on the board: where he stands, his side, his battle numbers, and where he is in his action.
/// Everything a hero does in his turn starts here.
/// </summary>
public sealed partial class BattleHeroController : Component
{
    private const string ChangeHp = "changeHp";

    public BattleHeroData battleHeroData = new();

    /// <summary>The tile he stands on, committed.</summary>
    public LogicTile? tile;

    /// <summary>The tile of a move that is chosen but not yet committed.</summary>
    public LogicTile? endTile;

    public int TeamID;
    public int CampID;
    public bool isDead;

    /// <summary>Nothing sets it, but every rule treats a retreated hero like a dead one.</summary>
    public bool isRetreat;

    /// <summary>The leader of his side.</summary>
    public bool isCaptain;

    /// <summary>He must take part in the battle, and cannot be taken off the board.</summary>
    public bool isForceBattle;

    /// <summary>The computer plays him, through <see cref="ai"/>.</summary>
    public bool isAIControl;
    public BattleHeroAI? ai;

    public BattleSceneManager? battleSceneManager;
    public BattleBoardController? board;

    /// <summary>The battle's queue of attack steps.</summary>
    public CommandManager heroAttackCommandManager = new();

    /// <summary>What shows his status effects starting. Without one, each step of the show is over at once.</summary>
    public IBattleHeroShow? show;

    public bool IsGone => isDead || isRetreat;

    /// <summary>His figure's view, beside him on the same object.</summary>
    public BattlePlayerAnimManager? animManager => Owner.Get<BattlePlayerAnimManager>();

    /// <summary>The tile that ranges, targeting and terrain work on: the pending one, else the committed one.</summary>
    public LogicTile? GetLocationTile() => endTile ?? tile;

    /// <summary>Readies him for the battle, as the board places him.</summary>
    public void Init(Hero hero, int teamId, int camId, int orientation) =>
        Init(hero, camId != PlayerCamp, teamId, camId, orientation);

    /// <summary>
    /// Readies him for the battle. His side is known before his figure is dressed, which shows marks by side.
    /// </summary>
    public void Init(Hero hero, bool isEnemy, int teamId, int camId, int orientation)
    {
        battleSceneManager = Grid.battleSceneManager;
        board = battleSceneManager?.board;
        heroAttackCommandManager = BattleSceneCommandManager.Of(BattleCommandType.HeroAttackCommandManager);
        battleHeroData = new();
        battleHeroData.Init(this, hero);
        battleHeroData.orientation = orientation;
        RefreshTeam(teamId, camId);
        ChangeOrientation(orientation);
        MessageCenter.AddAll(this, nameof(GameBegin), nameof(ChangeCurrentTeam), nameof(ExitThisBattleState));
    }

    public void RefreshTeam(int teamId, int campId) => (TeamID, CampID) = (teamId, campId);

    /// <summary>He must fight; his figure shows it until the troops are placed.</summary>
    public void SetForceBattle(bool flag)
    {
        isForceBattle = flag;
        if (flag) animManager?.ShowForcedBattle();
    }

    /// <summary>From now on the computer decides for him.</summary>
    public void AddBattleHeroAI()
    {
        isAIControl = true;
        ai = Owner.GetOrAdd<BattleHeroAI>();
        ai.Init(this);
    }

    /// <summary>The fighting begins: what his HP sets off is weighed, silently.</summary>
    public void GameBegin()
    {
        if (!IsGone) CheckUpdateJugement(ChangeHp, null, false);
    }

    /// <summary>
    /// Another team's turn: a hero not of it waits, and every living hero counts down the effects that run by turns.
    /// </summary>
    public void ChangeCurrentTeam(MessageData message)
    {
        if (IsGone) return;
        var acting = battleSceneManager?.currentBattleTeam;
        if ((acting?.TeamID != TeamID || acting.CamID != CampID) && state is not (BattlePlayerState.Idle or BattlePlayerState.Die))
        {
            oldState = state;
            Enter(BattlePlayerState.NotInTurnLight);
            state = BattlePlayerState.Idle;
        }

        battleHeroData.CheckStateOver(BattleStateType.Round);
        battleHeroData.CheckStates();
    }

    /// <summary>An exchange of blows is over, and with it the effects that last for one.</summary>
    public void ExitThisBattleState(MessageData message) => battleHeroData.CheckStateOver(BattleStateType.ThisBattle);
}
