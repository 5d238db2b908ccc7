namespace Shanhe.Game.World;

// The player on the map, as the manager reaches him.
public sealed partial class ExploreSceneManager
{
    private const string PlayerObjectName = "Player";

    /// <summary>The leading hero on the map; the scene holds his object.</summary>
    public ExplorePlayerController? playerMoveController;

    private SceneObject? PlayerObject => playerMoveController.IfAlive()?.Owner;

    /// <summary>Makes his figure and puts him where the hand-over record says, which brings the map and camera round him.</summary>
    private void InitPlayer()
    {
        playerMoveController ??= Stage.Scenes.Find(PlayerObjectName)?.GetOrAdd<ExplorePlayerController>();
        if (playerMoveController is null)
        {
            DebugLog.LogError("The map's scene has no player.");
            return;
        }

        playerMoveController.Init();
        playerMoveController.MoveTo(ExploreSceneInitData.playerPos);
    }

    private void UpdatePlayer() => playerMoveController.IfAlive()?.UpdateFrame();

    /// <summary>Leaving idle ends any walk: the target is not taken up again.</summary>
    private void StopPlayer() => playerMoveController.IfAlive()?.ChangeState(PlayerState.IDLE);
}
