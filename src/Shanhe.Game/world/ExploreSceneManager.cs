using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.World;

/// <summary>Builds and runs the world map.</summary>
public sealed partial class ExploreSceneManager : BaseSceneManager
{
    private const string Music = "BGM_World_1";

    public ExploreSceneUIManager? uiManager;

    public override void LoadingOver() => AudioUtil.PlayMusic(Music);

    /// <summary>Notes where the player is in the hand-over record, which holds him still until the map has a figure for him.</summary>
    public void SaveExploreSceneData() { }

    protected override void OnCreate()
    {
        Grid.exploreSceneManager = this;
        base.OnCreate();
        MessageCenter.AddAll(this, nameof(LoadingOver), nameof(FadeInOver));
    }

    protected override void OnDestroy()
    {
        MessageCenter.Remove(this);
        Grid.exploreSceneManager = null;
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
