namespace Shanhe.Game.World;

// Following the player as he moves.
public sealed partial class ExploreSceneManager
{
    public ExplorePlayerController? playerMoveController;

    /// <summary>Tells the HUD where the player now stands.</summary>
    public void PlayerMove(bool isMove)
    {
        if (playerMoveController is null) return;
        Grid.Announce("RefreshPlayerPos", playerMoveController.Owner.Position);
    }
}
