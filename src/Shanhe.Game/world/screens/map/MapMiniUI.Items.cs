namespace Shanhe.Game.World.Screens.Map;

// What stands on the two views: cities and their flags, the player, resource spots and relic sites, and the one mark
// on the item last tapped.
public sealed partial class MapMiniUI
{
    private const float RoadWidth = 4;

    private static readonly Color RoadInk = new(0.16f, 0.13f, 0.11f, 0.55f);

    private SceneObject MapContent => UIBag["MapContent"];

    /// <summary>Empties every layer and builds it again from the map's layout and the game in progress.</summary>
    public void ShowAll()
    {
        RemoveInfoPanel();
        RemoveCheck();
        UIHelper.ClearContent(UIBag["WorldMapContent"]);
        UIHelper.ClearContent(UIBag["Image_Line"]);
        foreach (var layer in MapContent.Children) UIHelper.ClearContent(layer);
        if (!Grid.HasGame || Grid.map.mapBaseConf is not { } layout) return;

        ShowLines(layout);
        ShowCity(layout);
        ShowPlayer();
        ShowWorldMapPlayer();
        ShowYijiAndResource(layout);
    }

    /// <summary>Each city of the layout twice: its size and flag for the close view, its nation's flag for the far one.</summary>
    public void ShowCity(MapBaseConf layout)
    {
        foreach (var (id, item) in layout.cityInfo)
        {
            if (Grid.map.mapSaveData.GetCity(id) is not { } city) continue;
            var position = GetUIPos(item.Position.XY());
            var cityItem = UIBag["Image_City"].Clone(UIBag["City"]).GetOrAdd<MiniMapCityItem>();
            cityItem.InitData(city, () => OnTap(cityItem.Owner, "CityCheck", () => ShowCityInfo(city)), position);
            var stateItem = UIBag["Image_State"].Clone(UIBag["State"]).GetOrAdd<MiniMapStateItem>();
            stateItem.InitData(city.nation, () => OnTap(stateItem.Owner, "StateCheck", () => ShowCityInfo(city)), position);
        }
    }

    /// <summary>The roads between the cities, inked over their painted course on the far view, where the flags stand.</summary>
    public void ShowLines(MapBaseConf layout)
    {
        foreach (var road in layout.AllWaysInfoJson.Values.SelectMany(roads => roads.Values))
        {
            var line = new SceneObject("Road", UIBag["Image_Line"]).Add<LineGraphic>();
            line.UiRect.AnchorAt(Vector2.Zero);
            line.Points = [.. MapBrush.Rounded([.. road.Select(point => point.XY())]).Select(GetUIPos)];
            (line.LineWidth, line.Color) = (RoadWidth, RoadInk);
        }
    }

    /// <summary>The player's marker with his face, on the close view.</summary>
    public void ShowPlayer()
    {
        if (playerObj.IsAlive()) playerObj!.Destroy();
        playerObj = HeroSite(UIBag["PlayerHead"]);
        playerObj.LocalPosition = GetUIPos(PlayerPosition()).WithZ();
    }

    /// <summary>The player's marker on the whole world, which is laid out one unit to a world unit and scaled as a whole.</summary>
    public void ShowWorldMapPlayer()
    {
        var content = UIBag["WorldMapContent"];
        var marker = HeroSite(content);
        marker.UiRect.AnchorMin = marker.UiRect.AnchorMax = Vector2.Zero;
        marker.UiRect.AnchoredPosition = PlayerPosition();
        var scale = content.LocalScale.X;
        if (scale > 0) marker.LocalScale = new(1 / scale, 1 / scale, 1);
    }

    /// <summary>Every resource spot, and each relic site that is on the map, shown and not yet searched.</summary>
    public void ShowYijiAndResource(MapBaseConf layout)
    {
        foreach (var item in layout.GroundLayerData.Values.SelectMany(bucket => bucket))
        {
            switch (ExploreMapController.GetBuildType(item.name))
            {
                case BuildType.Resource:
                    ShowResource(item);
                    break;
                case BuildType.YiJi when Grid.map.mapSaveData.GetYiJi(item.name) is { isCanShow: true, isOpen: false } site:
                    var copy = Place("Image_Yiji", "YiJi", item);
                    copy.GetOrAdd<Button>().Clicked.Set(() => OnTap(copy, "ResourceCheck", () => ShowYijiInfo(site)));
                    break;
            }
        }
    }

    /// <summary>Puts the named mark over an item, at one size on screen whatever the zoom.</summary>
    public void CreateCheck(Vector3 position, string template)
    {
        RemoveCheck();
        checkObj = UIBag[template].Clone(MapContent);
        checkObj.Position = position;
        checkObj.Active = true;
        checkObj.LocalScale = new(GetScale(), GetScale(), 1);
    }

    private void ShowResource(GroundItemData item)
    {
        if (SpotConf.GetSpotConf(item.name) is not { } spot)
        {
            DebugLog.LogError($"The resource spot \"{item.name}\" has no record.");
            return;
        }

        var copy = Place("Image_Resource", "Resource", item);
        copy.Get<Image>()?.Sprite = SpritesDataManager.GetSprite("Product/" + spot.content);
        copy.GetOrAdd<Button>().Clicked.Set(() => OnTap(copy, "ResourceCheck", () => ShowResourceInfo(spot)));
    }

    private SceneObject Place(string template, string layer, GroundItemData item)
    {
        var copy = UIBag[template].Clone(UIBag[layer]);
        copy.LocalPosition = GetUIPos(item.Position.XY()).WithZ();
        copy.Active = true;
        return copy;
    }

    private SceneObject HeroSite(SceneObject parent)
    {
        var marker = UIBag["Image_HeroSite"].Clone(parent);
        marker.Active = true;
        Grid.userData.team.player?.CreatePlayerHead(marker.FindDescendant("Image_Hero") ?? marker);
        return marker;
    }

    /// <summary>A tap marks the item, at its "Image_Check" where it has one, and opens its information.</summary>
    private void OnTap(SceneObject item, string check, Action open)
    {
        CreateCheck((item.FindDescendant("Image_Check") ?? item).Position, check);
        open();
    }

    private void RemoveCheck()
    {
        if (checkObj.IsAlive()) checkObj!.Destroy();
        checkObj = null;
    }
}
