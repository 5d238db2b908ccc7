using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.Battle.Rules;

/// <summary>Builds and runs a battle.</summary>
public sealed partial class BattleSceneManager : BaseSceneManager
{
    private const string Music = "BGM_Battle_1";

    public UIManager? uiManager;

    /// <summary>The team whose turn it is.</summary>
    public BattleTeamController? currentBattleTeam;

    /// <summary>The hero whose action it is.</summary>
    public BattleHeroController? currentHero;

    public BattleBoardController? board;

    public readonly BattleSceneCommandManager commandManager = new();

    public BattleSceneData battleSceneData = new();

    /// <summary>The settings offer saving only while the troops are being placed.</summary>
    public BattleState battleState;

    public override void FadeInOver() => GameBegin();

    /// <summary>The fighting begins.</summary>
    public void GameBegin()
    {
        AudioUtil.PlayMusic(Music);
        AudioUtil.PlaySound("start");
    }

    protected override void OnFirstFrame()
    {
        MessageCenter.AddAll(this, nameof(LoadingOver), nameof(FadeInOver));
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
}
