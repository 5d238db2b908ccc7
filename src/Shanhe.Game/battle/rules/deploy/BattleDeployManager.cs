namespace Shanhe.Game.Battle.Rules.Deploy;

/// <summary>
/// What the player sees of the deployment on the board: a marker on every deploy tile, lit while the tile is free, and
/// the icon that follows the finger while a hero is dragged.
/// </summary>
public sealed class BattleDeployManager : Component
{
    public const string MarkerTemplate = "DeployTile", FreeMark = "xuanzhongD";

    public readonly Dictionary<LogicTile, SceneObject> deployUITiles = [];

    /// <summary>The icon of the hero being dragged.</summary>
    public SceneObject? dragItem;

    private BattleDeployControl? control;

    public void Init(BattleDeployControl deployControl)
    {
        control = deployControl;
        MessageCenter.Add(this, nameof(RefreshDeploy));
    }

    /// <summary>Marks each deploy tile, lit while nobody stands there; a tile that a hero must hold shows no marker.</summary>
    public void RefreshDeploy()
    {
        if (control?.board is not { } board || Packs.Template(Packs.BattleUITile, MarkerTemplate) is not { } template) return;
        foreach (var tile in control.deployLogicTiles)
        {
            if (!deployUITiles.TryGetValue(tile, out var marker))
            {
                marker = template.Instantiate(board.field ?? board.Owner);
                marker.Position = board.GetTileWorldPos(tile);
                deployUITiles[tile] = marker;
                if (tile.GetHeroOnTile() is { isForceBattle: true }) marker.Active = false;
            }

            marker.FindDescendant(FreeMark)?.Active = tile.GetHeroOnTile() is null;
        }
    }

    /// <summary>The dragged hero's icon, where the touch began: his figure's copy, faded, on the board.</summary>
    public void CreateDragItem(Vector2 screen, BattleHeroController hero)
    {
        if (dragItem is not null) return;
        dragItem = new SceneObject("DragItem");
        dragItem.Position = hero.Owner.Position;
    }

    public void OnSwipe(Vector2 delta)
    {
        if (dragItem is null || (Shanhe.Engine.Rendering.Camera.Main as OrthographicCamera) is not { } camera) return;
        var moved = camera.ScreenToGround(delta) - camera.ScreenToGround(Vector2.Zero);
        dragItem.Position += moved.WithZ();
    }

    public void DestoryDragItem()
    {
        dragItem?.Destroy();
        dragItem = null;
    }

    /// <summary>
    /// The deployment is over: the markers go. The message reaches every component of the object that heard it, so
    /// this runs more than once, and the second time finds nothing left to do.
    /// </summary>
    public void DeployOverBeginRound()
    {
        foreach (var marker in deployUITiles.Values) marker.Destroy();
        deployUITiles.Clear();
        DestoryDragItem();
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);
}
