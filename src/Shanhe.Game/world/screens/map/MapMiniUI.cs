namespace Shanhe.Game.World.Screens.Map;

/// <summary>
/// The map tab of the menu: a close view of the map that pans and zooms, with the cities, their nations' flags, the
/// resource spots, the relic sites still to be searched and the player, and a fixed picture of the whole world. A slider
/// sets the zoom; its last stretch, or zooming out past the least zoom, gives the whole world, and zooming in on that
/// comes back. Every showing builds it afresh from the map's layout and the game, centred on the player.
/// </summary>
public sealed partial class MapMiniUI : BasePanel
{
    /// <summary>Map units for each world unit in the close view.</summary>
    public const float UnitsPerWorldUnit = 100;

    /// <summary>Where the slider stands when the map first opens: half way, a zoom of 1.75.</summary>
    private const float OpeningSlider = 0.5f;

    [NotCloned] public MapProcessing? mapProcessing;
    [NotCloned] public MapMiniCityInfoPanel? mapMiniCityInfoPanel;
    [NotCloned] public MapMiniYijiInfoPanel? mapMiniYijiInfoPanel;
    [NotCloned] public MapMiniResourceInfoPanel? mapMiniResourceInfoPanel;

    public float minScale = 0.5f;
    public float maxScale = 3;

    /// <summary>The zoom above which the cities, resources and relics show, and at or below which the nations do.</summary>
    [NotCloned] public float middleScale;

    /// <summary>Slider values above this mean the whole world.</summary>
    public float worldMapScrollbar = 0.98f;

    [NotCloned] public float startPos_x = UnitsPerWorldUnit;
    [NotCloned] public float startPos_y = UnitsPerWorldUnit;

    [NotCloned] public SceneObject? checkObj;
    [NotCloned] public SceneObject? playerObj;

    /// <summary>Whether the close view is the one shown.</summary>
    [NotCloned] public bool isArea;

    private Slider Scrollbar => UIBag.Get<Slider>("MapScrollbar");

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        Scrollbar.Changed.Set(MapScrollbarValueChange);
        UIBag.OnClick("Button_Reset", CbReset);
        UIBag.OnClick("Btn_ZoomIn", ZoomIn);
        UIBag.OnClick("Btn_ZoomOut", ZoomOut);
        middleScale = minScale + (maxScale - minScale) * 0.5f;
    }

    public override void Init()
    {
        base.Init();
        isArea = false;
        mapProcessing = UIBag.Get<MapProcessing>("MapProcessing");
        mapProcessing.scaleValueChange = ScaleChange;
        (mapProcessing.minScale, mapProcessing.maxScale) = (minScale, maxScale);
        (startPos_x, startPos_y) = (UnitsPerWorldUnit, UnitsPerWorldUnit);
        MessageCenter.AddAll(this, nameof(InitMapProcessing), nameof(InitWorldMapMini));
        ShowAll();
        MapScrollbarValueChange(OpeningSlider);
        CbReset();
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        MessageCenter.Remove(this);
        mapProcessing?.updateState = false;
        UIBag.Get<MapWorldMiniUI>("MapWorldMiniUI").OnExit();
    }

    /// <summary>The menu calls this when another tab is chosen or the menu closes.</summary>
    public void RemoveUI()
    {
        removeUIAction?.Invoke();
        RemoveInfoPanel();
    }

    public void InitUI(Action? removeAction) => removeUIAction = removeAction;

    /// <summary>One over the zoom: what keeps a mark the same size on screen however far the map is zoomed.</summary>
    public float GetScale() => 1 / (mapProcessing?.Zoom ?? 1);

    /// <summary>Where a world position lies on the close view's map, from its lower left.</summary>
    public Vector2 GetUIPos(Vector2 position) => new(startPos_x * position.X, startPos_y * position.Y);

    /// <summary>Brings the player's marker to the middle of the window.</summary>
    public void CbReset()
    {
        if (playerObj.IsAlive()) mapProcessing?.SetTargetPos(playerObj!.UiRect.AnchoredPosition);
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);

    /// <summary>Where the player stands: his figure on the map, else the spot the map was opened with.</summary>
    private static Vector2 PlayerPosition() =>
        (Grid.exploreSceneManager?.playerMoveController.IfAlive()?.Owner.Position ?? ExploreSceneInitData.playerPos).XY();
}
