namespace Shanhe.Game.World.Enemies;

// A guard who sees the player holds him where he stands, and runs at the spot once. Whatever ends the chase short of
// a meeting lets him go again, so that no guard leaves him frozen.
public sealed partial class PatrolEnemyMoveController
{
    private Routine? pendingChase;

    /// <summary>The player whom this guard holds, until the chase or the meeting is over.</summary>
    [NotCloned] public ExplorePlayerController? heldPlayer;

    /// <summary>A guard aims once: seeing the player again while he runs changes nothing.</summary>
    public void TiggerEnterMaxDistance(SceneObject target)
    {
        if (!IsGuard(Conf) || IsChasing) return;

        if (target.GetInParents<ExplorePlayerController>() is { } player)
        {
            heldPlayer = player;
            player.ChangeState(PlayerState.CONTROLLED_IDLE);
        }

        pendingChase?.Stop();
        pendingChase = After(ChaseDelay, () =>
        {
            pendingChase = null;
            if (!target.IsAlive()) return;
            WalkTo(target.Position with { Z = 0 }, EnemyMoveState.CHASE);
        });
    }

    public void TiggerExitMaxDistance()
    {
        if (!IsGuard(Conf)) return;
        pendingChase?.Stop();
        pendingChase = null;
        WalkTo(initialPosition, EnemyMoveState.BACK);
        ReleasePlayer();
    }

    /// <summary>Whether the guard has seen the player and not yet reached him.</summary>
    public bool IsChasing => pendingChase is not null || state == EnemyMoveState.CHASE;

    /// <summary>Stops the run at the player without letting him go: a meeting has begun, and its end frees him.</summary>
    public void StopChase()
    {
        pendingChase?.Stop();
        pendingChase = null;
        if (state == EnemyMoveState.CHASE) ChangeState(EnemyMoveState.GUADE);
    }

    /// <summary>Gives the player back his own feet, if this guard still holds him.</summary>
    public void ReleasePlayer()
    {
        if (heldPlayer is not { } player) return;
        heldPlayer = null;
        if (player.IsAlive() && player.STATE == PlayerState.CONTROLLED_IDLE) player.ChangeState(PlayerState.IDLE);
    }
}
