using Shanhe.Engine.Tiles;
using Shanhe.Game.Battle.View.Camera;
using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.Battle.Rules;

/// <summary>Builds and runs a battle: its record, board, teams and rounds, to its end.</summary>
public sealed partial class BattleSceneManager : BaseSceneManager
{
    public BattleSceneUIManager? uiManager;
    public BattleBoardController? board;
    public BattleCameraController? cameraController;

    /// <summary>Every team, in creation order; once the deployment is over the player's comes first.</summary>
    public List<BattleTeamController> teams = [];

    /// <summary>The teams that still act this round, in acting order.</summary>
    public List<BattleTeamController> teamsSorting = [];

    /// <summary>The team whose turn it is.</summary>
    public BattleTeamController? currentBattleTeam;

    /// <summary>The hero whose action it is.</summary>
    public BattleHeroController? currentHero;

    /// <summary>The settings offer saving only while the troops are being placed.</summary>
    public BattleState battleState;

    public BattleSceneData battleSceneData = new();

    public readonly BattleSceneCommandManager commandManager = new();

    /// <summary>Present only while the player places the troops.</summary>
    public BattleDeployControl? battleDeployControl;

    /// <summary>The player's pan, zoom and tap, on this object.</summary>
    public PanZoomCamera? touchCamera;

    // Whether a hero of the player's side, or a hostile one, has had the turn this round.
    public bool isFriendTeam;
    public bool isEnemyTeam;

    /// <summary>
    /// The next hero is chosen but his action has not begun (the camera still glides to him): taps on the board wait,
    /// for a walk started now would be cut by his action's start.
    /// </summary>
    public bool isNextHeroComing;

    /// <summary>0 until the first round starts.</summary>
    public int currentRoundNum;

    /// <summary>The player must confirm a deployment before the fighting begins.</summary>
    public bool isNeedArrange;

    /// <summary>The first hero of that id, living or not, searching the teams in order; "1000" is the leading hero.</summary>
    public BattleHeroController? GetHeroControl(string? heroId)
    {
        if (heroId is null) return null;
        var id = Grid.HasGame ? Global.GetHeroID(heroId) : heroId;
        return teams.Select(team => team.GetHero(id)).FirstOrDefault(hero => hero is not null);
    }

    /// <summary>Every hero of every team, the dead too, teams in order.</summary>
    public List<BattleHeroController> GetAllHeroes() => [.. teams.SelectMany(team => team.heros)];

    protected override void OnFirstFrame()
    {
        MessageCenter.AddAll(this, nameof(DeployOverBeginRound), nameof(InfoUIClear), nameof(HeroTalk),
            nameof(HeroStopTalk), nameof(CameraToTile), nameof(HeroJudgeEnd), nameof(FadeInOver), nameof(LoadingOver));
        Grid.battleSceneManager = this;
    }

    /// <summary>
    /// Play stops while the window is put away, and the play-time check is told so. On its return the game waits for
    /// the player, unless a change of scene is under way.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (paused) PlayTimeHelper.LeaveGame();
        else if (!SceneLoadController.IsInLoading()) PopBoxUICanvas.GetInstance.ShowGamePauseUI();
    }

    protected override void OnDestroy()
    {
        MessageCenter.Remove(this);
        if (Grid.battleSceneManager == this) Grid.battleSceneManager = null;
    }
}
