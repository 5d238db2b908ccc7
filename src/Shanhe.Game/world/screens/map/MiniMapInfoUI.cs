namespace Shanhe.Game.World.Screens.Map;

/// <summary>The small map: a picture of the whole map with a marker where the player stands.</summary>
public sealed class MiniMapInfoUI : BasePanel
{
    /// <summary>Picture units for each world unit, across and up.</summary>
    [NotCloned] public float scaleX;
    [NotCloned] public float scaleY;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        var picture = UIBag["Image_Bg"].UiRect.Size;
        if (Grid.map.mapBaseConf is not { } layout) return;
        scaleX = picture.X / layout.sizeX;
        scaleY = picture.Y / layout.sizeY;
    }

    /// <summary>The close button runs the action; the marker is counted from the picture's lower left.</summary>
    public void InitUI(Action? close)
    {
        UIBag.OnClick("Button_Close", close);
        var position = (Grid.exploreSceneManager?.playerMoveController.IfAlive()?.Owner.Position ?? ExploreSceneInitData.playerPos);
        UIBag["player"].LocalPosition = new(position.X * scaleX, position.Y * scaleY, 0);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIBag.OnClick("Button_Close", null);
    }
}
