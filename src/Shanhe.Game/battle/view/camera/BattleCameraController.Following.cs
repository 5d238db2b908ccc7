namespace Shanhe.Game.Battle.View.Camera;

// Each frame: following a target, or giving the camera back to the player.
public sealed partial class BattleCameraController
{
    protected override void OnFrame()
    {
        if (Grid.battleSceneManager is not { } battle) return;
        if (target is not null && !target.IsAlive()) DropTarget();
        if (target is null)
        {
            // In deployment and after the end the battle itself says who has the camera.
            if (battle.battleState is BattleState.Battle or BattleState.EndRoundIng) Touch?.AllowPan = true;
            return;
        }

        UpdateCamRect();
        Touch?.AllowPan = false;
        var goal = GetRectPos(target.Position);
        var here = Owner.LocalPosition;
        var isSeen = IsInView(goal) && IsFollowedClosely(target) == false;
        if (Vector3.Distance(here, goal) < ArrivalDistance || isSeen)
        {
            if (observeModel == ObserveModel.freedom) target = null;
            followTargetEnd.Fire();
            return;
        }

        Owner.LocalPosition = GetRectPos(SmoothDamp(here, goal, ref cameraVelocity, SmoothTime, Stage.Time.Delta));
    }

    /// <summary>
    /// Whether the camera must come right upon it: a computer's hero on the move. Null for what is neither a hero nor
    /// anything that says, which is followed until the camera is upon it too.
    /// </summary>
    private static bool? IsFollowedClosely(SceneObject followed) =>
        followed.Get<BattleHeroController>() is { } hero
            ? hero.isAIControl && hero.state == BattlePlayerState.Moving
            : followed.Components.OfType<ICameraFollowed>().FirstOrDefault()?.IsFollowedClosely;

    /// <summary>A critically damped spring towards the goal, which it never overshoots.</summary>
    private static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds)
    {
        if (seconds <= 0) return from;
        var omega = 2 / smoothTime;
        var x = omega * seconds;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = from - to;
        var temp = (velocity + omega * change) * seconds;
        velocity = (velocity - omega * temp) * decay;
        var next = to + (change + temp) * decay;
        if (Vector3.Dot(to - from, next - to) > 0)
        {
            velocity = Vector3.Zero;
            return to;
        }

        return next;
    }
}
