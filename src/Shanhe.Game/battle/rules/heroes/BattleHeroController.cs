namespace Shanhe.Game.Battle.Rules.Heroes;

/// <summary>The unit of one hero on the board: where he stands, his side, and his battle numbers.</summary>
public sealed partial class BattleHeroController : Component
{
    public BattleHeroData battleHeroData = new();

    /// <summary>The tile he stands on, committed.</summary>
    public LogicTile? tile;

    /// <summary>The tile of a move that is chosen but not yet committed.</summary>
    public LogicTile? endTile;

    public int TeamID;
    public int CampID;
    public bool isDead;

    /// <summary>The computer plays him.</summary>
    public bool isAIControl;

    /// <summary>Nothing sets it, but every rule treats a retreated hero like a dead one.</summary>
    public bool isRetreat;

    public BattleSceneManager? battleSceneManager;

    /// <summary>What shows his status effects starting. Without one, each step of the show is over at once.</summary>
    public IBattleHeroShow? show;

    public bool IsGone => isDead || isRetreat;

    /// <summary>The tile that ranges, targeting and terrain work on: the pending one, else the committed one.</summary>
    public LogicTile? GetLocationTile() => endTile ?? tile;

    /// <summary>Readies him for the battle, as the board places him.</summary>
    public void Init(Hero hero, int teamId, int camId, int orientation)
    {
        battleSceneManager = Grid.battleSceneManager;
        battleHeroData = new();
        battleHeroData.Init(this, hero);
        battleHeroData.orientation = orientation;
        RefreshTeam(teamId, camId);
        MessageCenter.Add(this, nameof(ChangeCurrentTeam));
        MessageCenter.Add(this, nameof(ExitThisBattleState));
    }

    public void RefreshTeam(int teamId, int campId) => (TeamID, CampID) = (teamId, campId);

    /// <summary>A new team's turn counts down the effects that run by turns.</summary>
    public void ChangeCurrentTeam(MessageData message)
    {
        if (IsGone) return;
        battleHeroData.CheckStateOver(BattleStateType.Round);
        battleHeroData.CheckStates();
    }

    /// <summary>An exchange of blows is over, and with it the effects that last for one.</summary>
    public void ExitThisBattleState(MessageData message) => battleHeroData.CheckStateOver(BattleStateType.ThisBattle);
}
