namespace Shanhe.Dev.Shots;

/// <summary>The pictures of the whole world map, as the bake makes them from the authored map.</summary>
public static class WorldMapPictureShots
{
    [Shot] public static Player WorldMapOverview() => Picture("WorldMap/91018_overview", "世界总览 · 1024 × 512");

    [Shot] public static Player WorldMapPicture() => Picture("WorldMap/91018", "地图 · 4096 × 2048");

    private static Player Picture(string sprite, string caption)
    {
        var player = GamePlayer.WithoutScene();
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        var backdrop = new SceneObject("Backdrop", canvas).Add<Image>();
        (backdrop.Color, backdrop.Solid, backdrop.UiRect.Size) = (new(0.94f, 0.89f, 0.8f), true, new(1280, 720));
        var picture = new SceneObject("Map", canvas).Add<Image>();
        picture.Sprite = Stage.Assets.Load<Sprite>("Sprites/" + sprite) ?? throw new FileNotFoundException($"No picture {sprite}.");
        (picture.UiRect.Size, picture.UiRect.AnchoredPosition) = (new(1240, 620), new(0, -30));
        var text = new SceneObject("Caption", canvas).Add<Text>();
        (text.Value, text.FontSize, text.Color) = (caption, 22, new(0.16f, 0.13f, 0.11f));
        text.UiRect.AnchorAt(new(0, 1));
        (text.UiRect.Size, text.UiRect.AnchoredPosition) = (new(600, 36), new(320, -24));
        return player.Settle();
    }
}
