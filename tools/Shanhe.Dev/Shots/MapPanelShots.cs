namespace Shanhe.Dev.Shots;

/// <summary>The map tab of the menu, its information, and the small map of the corner, over a new game's world map.</summary>
public static class MapPanelShots
{
    private const string Changan = "10501";
    private const string FirstRelic = "16001";

    private static readonly Vector3 OpenCountry = new(16.8f, 8.2f, 0);

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    /// <summary>As it opens: far enough out for the nations' flags, centred on the player.</summary>
    [Shot] public static Player MapMiniUI() => Opened();

    /// <summary>Zoomed in on the cities, one of them read.</summary>
    [Shot]
    public static Player MapMiniCityInfoPanel()
    {
        var player = Opened().Wheel("Mask", 3).Settle();
        return player.Click(CityItem(Changan)).Settle().Wait(0.5f);
    }

    [Shot] public static Player MapMiniResourceInfoPanel() => ReadFirst("Resource");

    [Shot] public static Player MapMiniYijiInfoPanel() => ReadFirst("YiJi");

    /// <summary>Zoomed out past the farthest close view: the whole world.</summary>
    [Shot]
    public static Player MapMiniUIWorld()
    {
        var player = Opened();
        Panel.UIBag.Get<Slider>("MapScrollbar").Value = 1;
        return player.Settle().Wait(0.5f);
    }

    [Shot]
    public static Player MiniMapUI()
    {
        var player = OnMap();
        Grid.exploreSceneManager!.uiManager!.ShowMiniMapUI();
        return player.Settle().Wait(0.5f);
    }

    [Shot]
    public static Player MiniMapInfoUI()
    {
        var player = OnMap();
        Grid.exploreSceneManager!.uiManager!.ShowMiniMapUI();
        Grid.exploreSceneManager!.uiManager!.ShowMiniMapInfoUI();
        return player.Settle().Wait(0.5f);
    }

    private static MapMiniUI Panel => Head.Shown<MapMiniUI>()!;

    /// <summary>Zoomed in on the first item of a layer, and that item read.</summary>
    private static Player ReadFirst(string layer)
    {
        var player = Opened().Wheel("Mask", 3).Settle();
        var item = Panel.UIBag[layer].Children.First();
        Panel.mapProcessing!.SetTargetPos(item.UiRect.AnchoredPosition);
        return player.Settle().Click(item).Settle().Wait(0.5f);
    }

    private static SceneObject CityItem(string id)
    {
        var position = Grid.map.mapBaseConf!.cityInfo[id].Position.XY() * Shanhe.Game.World.Screens.Map.MapMiniUI.UnitsPerWorldUnit;
        var item = Panel.UIBag["City"].Children.First(city => city.LocalPosition.XY() == position);
        Panel.mapProcessing!.SetTargetPos(item.UiRect.AnchoredPosition);
        return item;
    }

    private static Player Opened()
    {
        var player = OnMap();
        Head.ShowGamePageUI((int)GamePangeIndex.Minimap);
        return player.Settle().Wait(0.5f);
    }

    /// <summary>
    /// A new game on the map, in open country a little way from the city whose gate has a talk waiting, with a relic site
    /// shown so that the map has one to draw.
    /// </summary>
    private static GamePlayer OnMap()
    {
        var player = GamePlayer.InOpenCountry(seed: 7);
        ExploreSceneInitData.playerPos = OpenCountry;
        player.SwitchTo(SceneNames.Explore);
        Grid.map.mapSaveData.AddYiJi(FirstRelic, true);
        return player;
    }
}
