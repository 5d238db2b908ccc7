namespace Shanhe.Game.World.Cameras;

/// <summary>The root of the world map's camera rig: it stands on the player's spot and keeps the view on the map.</summary>
public sealed class CameraFollowController : Component
{
    public SceneObject? target;
    public MapPanZoomCamera? mapCamera;

    /// <summary>False once the player has dragged the view away; setting it again brings the view back onto him.</summary>
    public bool isFollow
    {
        get;
        set
        {
            field = value;
            if (value && IsRunning) Grid.exploreSceneManager?.PlayerMove(false);
        }
    } = true;

    public void Init(SceneObject? target)
    {
        this.target = target;
        mapCamera = Owner.GetInChildren<MapPanZoomCamera>();
        if (mapCamera is null) return;
        mapCamera.onMoveEvent -= MoveCamera;
        mapCamera.onZoom -= ZoomCamera;
        mapCamera.onMoveEvent += MoveCamera;
        mapCamera.onZoom += ZoomCamera;
        InitCameraBound();
    }

    /// <summary>The view keeps within the map's rectangle.</summary>
    public void InitCameraBound()
    {
        if (mapCamera is null || Grid.map.mapBaseConf is not { } layout) return;
        (mapCamera.boundMinX, mapCamera.boundMaxX) = (0, layout.sizeX);
        (mapCamera.boundMinY, mapCamera.boundMaxY) = (0, layout.sizeY);
    }

    /// <summary>Puts the rig on a point of the ground, then back within the map.</summary>
    public void SetPosition(Vector3 position)
    {
        Owner.Position = new(position.X, position.Y, Owner.Position.Z);
        mapCamera?.CameraInBounds();
    }

    /// <summary>Zooming is the player's only while nothing holds the map.</summary>
    public void ChangeState(ExploreState state)
    {
        if (mapCamera is not null) mapCamera.controlCameraZoom = state == ExploreState.Idle;
    }

    /// <summary>The HUD's button that brings the view back onto the player.</summary>
    public void BackCamera() => isFollow = true;

    private void MoveCamera() => isFollow = false;

    /// <summary>After a zoom the view stands on the player again.</summary>
    private void ZoomCamera() => Grid.exploreSceneManager?.PlayerMove(false);
}
