using Shanhe.Game.Battle.View.Camera;

namespace Shanhe.Game.Battle.Rules.Heroes;

// The camera on his account: following his figure, gliding to a point, and his talks.
public sealed partial class BattleHeroController
{
    /// <summary>The battle's camera; where the battle has none set, the one on the main camera.</summary>
    private static BattleCameraController? Camera =>
        Grid.battleSceneManager?.cameraController ?? Shanhe.Engine.Rendering.Camera.Main?.Owner.Get<BattleCameraController>();

    /// <summary>
    /// Brings the camera to his figure and then calls back once. When the camera lets go of him first, as when another
    /// move takes it, the callback runs all the same, so that nobody waits for a camera that will not come.
    /// </summary>
    public void ForceCamera(Action? callback)
    {
        if (Camera is not { } camera)
        {
            callback?.Invoke();
            return;
        }

        var isDone = false;
        void Once()
        {
            if (isDone) return;
            isDone = true;
            camera.followTargetEnd.Remove(Once);
            camera.followTargetCancelled.Remove(Once);
            callback?.Invoke();
        }

        camera.SetTargetFollowCameraMove(Owner);
        camera.followTargetEnd.Add(Once);
        camera.followTargetCancelled.Add(Once);
    }

    /// <summary>The camera keeps to his figure, as while he walks.</summary>
    public void StillForceCamera() => Camera?.SetTargetFollowCameraMove(Owner);

    public void CancelStillForceCamera() => Camera?.SetObserveModel(ObserveModel.freedom);

    /// <summary>Glides the camera to a point and calls back there; without a camera, at once.</summary>
    public void SetForceLocation(Vector3 position, Action? callback)
    {
        if (Camera is { } camera) camera.SetForceLocation(position, callback);
        else callback?.Invoke();
    }

    /// <summary>Frames him and his aim together.</summary>
    public void SetForceLocationCamera() => Camera?.SetForceLocation(GetLocation(), GetTargetLocation());

    public void CancelSetForceLocationCamera() => Camera?.CancelSetForceLocation();
}
