namespace Shanhe.Game.Battle.Rules.Deploy;

/// <summary>
/// What the player sees of the deployment on the board: a marker on every deploy tile, lit while the tile is free, and
/// the icon that follows the finger while a hero is dragged.
/// </summary>
public sealed class BattleDeployManager : Component
{
    public const string MarkerTemplate = "DeployTile", FreeMark = "xuanzhongD";
    public const string MiniIconTemplate = "UI/Battle/BattleDeployMiniIcon";
    private static readonly Vector3 IconScale = new(0.8f, 0.8f, 0);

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

    public static Template? GetMiniIconTemplate() => TemplateDataManager.GetTemplate(MiniIconTemplate);

    /// <summary>The dragged hero's icon on the battle's canvas, where the touch began.</summary>
    public void CreateDragItem(Vector2 screen, BattleHeroController hero)
    {
        if (dragItem is not null || Grid.battleSceneManager?.uiManager?.Owner is not { } canvas) return;
        if (GetMiniIconTemplate()?.Instantiate(canvas) is not { } icon) return;
        dragItem = icon;
        SetItem(icon, hero.battleHeroData.hero);
        icon.UiRect.AnchoredPosition = canvas.UiRect.ScreenToLocal(screen);
    }

    /// <summary>The icon follows the finger.</summary>
    public void OnSwipe(Vector2 delta) => dragItem?.UiRect.AnchoredPosition += delta;

    /// <summary>Fills an icon from a hero: a seal while he cannot fight, his troop, his level and his head.</summary>
    public static void SetItem(SceneObject icon, Hero hero)
    {
        icon.Active = true;
        icon.LocalScale = IconScale;
        var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(icon);
        bag.Show("Image_Hurt", !hero.IsCanBattle());
        bag.SetSprite("Image_SoliderType", hero.soldier.TypeConf.GetIcon());
        bag.SetText("Text_Lv", hero.lv);
        hero.CreatePlayerHead(bag["Icon"]);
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
