using Shanhe.Dev.Stages;

namespace Shanhe.Dev.Shots;

/// <summary>
/// The world map's standing things from the pack "explore" on plain ground, through the map's own camera: the cities of
/// the four sizes with their labels, ranges, woods and clouds, and the things the player walks up to.
/// </summary>
public static class MapObjectShots
{
    private static readonly Vector3 Focus = new(20, 12, 0);

    private const float HeadHeight = 0.75f;

    /// <summary>A great capital, a commandery seat, a walled town and a county town, west to east.</summary>
    private static readonly (string Id, float X)[] Cities = [("10501", 16.3f), ("10505", 19.4f), ("10537", 22.1f), ("10538", 24.3f)];

    [Shot]
    public static Player MapObjects()
    {
        var (player, camera) = Field(TiltedField.Wide);
        foreach (var (item, x, y) in new (string, float, float)[]
        {
            ("201", 10.5f, 17.6f), ("231", 15.5f, 18.2f), ("286", 20, 18.6f), ("266", 24, 17.6f), ("207", 29, 17.8f),
            ("300", 12.4f, 15.6f), ("340", 16.5f, 15.8f), ("380", 20.6f, 16), ("345", 24.4f, 15.6f), ("305", 27.8f, 15.8f),
            ("60101", 12.8f, 13.6f), ("60102", 26.6f, 13.8f), ("60103", 15, 10.3f),
            ("11201", 13.4f, 8.8f), ("11204", 15.2f, 8.2f), ("11206", 25, 8.4f), ("11210", 26.6f, 9),
            ("Yiji", 17.4f, 8.3f), ("13001", 19, 8.4f), ("17951", 22.8f, 8.6f), ("caravan", 21, 9.9f),
            ("521", 13.5f, 16.6f), ("526", 25, 16.4f), ("536", 19.5f, 14.2f),
        })
            Place(item, new(x, y), camera);
        foreach (var (id, x) in Cities) City(id, new(x, 11.8f));
        Caption("地图陈设 · 远景");
        return player.Settle();
    }

    /// <summary>Every landmark of the map, in two rows, as the player comes upon them.</summary>
    [Shot]
    public static Player MapLandmarks()
    {
        var (player, camera) = Field(TiltedField.Wide);
        var landmarks = CardConf.GetAllCardConfs().Keys.Where(id => ExploreMapController.GetBuildType(id) == BuildType.Landmark)
            .Where(id => Packs.Template(Packs.Explore, id) is not null).ToList();
        for (var i = 0; i < landmarks.Count; i++) Place(landmarks[i], new(13.5f + i % 5 * 3.3f, i < 5 ? 14.6f : 11.2f), camera);
        Caption("名胜 · 远景");
        return player.Settle();
    }

    [Shot]
    public static Player MapCities()
    {
        var (player, camera) = Field(23.72f);
        var capital = City("10501", new(17, 12.6f));
        capital.mapCityView!.RefreshRed(true);
        capital.mapCityView.RefreshGuideTargetUITile(isInView: true);
        City("10505", new(20.2f, 12.9f)).SetIsIn(true, null);
        City("10537", new(23, 13.1f));
        City("10538", new(21.8f, 10.4f));
        var marker = Packs.Spawn(Packs.CommonTemplates, "PathTargetUITile");
        marker.Position = new(19.4f, 10.6f, 0);
        Bubble("Emoji", TiltedField.Figure("1001", new(19.4f, 10.6f), camera).Owner).Find("Bubble/Icon")!.Need<Image>().Sprite =
            SpritesDataManager.GetSprite("Emoji/Emoji_yiwen");
        var chat = Bubble("WorldNPCChat", TiltedField.Figure("5011", new(23.9f, 9.9f), camera).Owner);
        chat.FindDescendant("talk")!.Need<Text>().Value = "此路是我开，留下买路钱！";
        Caption("城池四等 · 近景");
        return player.Settle();
    }

    /// <summary>A bubble over a figure's head, as the map puts one at the figure's effect point.</summary>
    private static SceneObject Bubble(string template, SceneObject figure)
    {
        var bubble = TemplateDataManager.Spawn(UIManager.UINamePathDic[template], figure);
        bubble.LocalPosition = new(0, HeadHeight, 0);
        return bubble;
    }

    private static (Player Player, PerspectiveCamera Camera) Field(float fieldOfView)
    {
        var player = GamePlayer.WithoutScene();
        foreach (var pack in new[] { Packs.Explore, Packs.CommonTemplates, Packs.Materials, Packs.HeroModel })
        {
            using var loading = PackObjectLoader.LoadPack(pack, null);
            while (loading.MoveNext()) { }
        }

        Grid.GameFirstInitData(new LeadingHero("1001"));
        var camera = TiltedField.Camera(Focus, fieldOfView);
        camera.Background = new(0.85f, 0.8f, 0.68f);
        return (player, camera);
    }

    private static CityControl City(string id, Vector2 at)
    {
        var city = Packs.Spawn(Packs.Explore, id);
        city.Position = at.WithZ();
        var control = city.Need<CityControl>();
        control.Init(id);
        return control;
    }

    private static void Place(string item, Vector2 at, PerspectiveCamera camera)
    {
        var thing = Packs.Spawn(Packs.Explore, item);
        thing.Position = at.WithZ();
        if (FacesCamera(item)) thing.Rotation = camera.Owner.Rotation;
    }

    /// <summary>What the map's code turns to the camera: ranges, landmarks, resource spots, camps and caravans.</summary>
    private static bool FacesCamera(string item) =>
        item is "17951" or "caravan" || (int.TryParse(item, out var id) && id is (>= 201 and <= 299) or (>= 11201 and <= 11299)
            or (>= 60001 and <= 69999));

    private static void Caption(string words)
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        var text = new SceneObject("Caption", canvas).Add<Text>();
        (text.Value, text.FontSize, text.Color) = (words, 22, new(0.16f, 0.13f, 0.11f));
        text.UiRect.AnchorAt(new(0, 1));
        (text.UiRect.Size, text.UiRect.AnchoredPosition) = (new(600, 36), new(320, -30));
    }
}
