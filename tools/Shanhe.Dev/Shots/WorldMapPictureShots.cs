/*
 * Lays pictures of the world map out on a bare canvas, without loading a game scene, for a look at
 * the baked files. Both shots go through one helper, which takes a grid size and a function from
 * column and row to sprite name; the overview is simply a grid of one.
 */
using Shanhe.Dev.Map;

namespace Shanhe.Dev.Shots;

/// <summary>The pictures of the whole world map, as the bake makes them from the authored map.</summary>
public static class WorldMapPictureShots
{
    /// <summary>
    /// Two to one, like the sizes in both captions, so nothing is stretched; 1240 of the backdrop's
    /// 1280 leaves 20 at each side.
    /// </summary>
    private static readonly Vector2 Shown = new(1240, 620);

    [Shot] public static Player WorldMapOverview() => Picture("世界总览 · 1024 × 512", (1, 1, (_, _) => "WorldMap/91018_overview"));

    /// <summary>The map panel's tiles laid side by side, so that a seam between two would show.</summary>
    [Shot]
    public static Player WorldMapPicture() =>
        Picture("地图 · 4096 × 2048", (MapFiles.TileColumns, MapFiles.TileRows, (column, row) => "WorldMap/" + MapFiles.TileName(column, row)));

    private static Player Picture(string caption, (int Columns, int Rows, Func<int, int, string> Sprite) tiles)
    {
        var player = GamePlayer.WithoutScene();
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        var backdrop = new SceneObject("Backdrop", canvas).Add<Image>();
        (backdrop.Color, backdrop.Solid, backdrop.UiRect.Size) = (new(0.94f, 0.89f, 0.8f), true, new(1280, 720));
        var size = Shown / new Vector2(tiles.Columns, tiles.Rows);
        for (var row = 0; row < tiles.Rows; row++)
        {
            for (var column = 0; column < tiles.Columns; column++)
            {
                var name = tiles.Sprite(column, row);
                var picture = new SceneObject("Map", canvas).Add<Image>();
                // A missing tile stops the shot here by name instead of leaving a gap.
                picture.Sprite = Stage.Assets.Load<Sprite>("Sprites/" + name) ?? throw new FileNotFoundException($"No picture {name}.");
                // Row 0 lies at the top, as y grows upward. A single tile gives (620, -310) +
                // (-620, 310) = (0, 0), then drops 30 to clear the caption.
                var middle = new Vector2(column + 0.5f, -row - 0.5f) * size + new Vector2(-Shown.X, Shown.Y) / 2;
                (picture.UiRect.Size, picture.UiRect.AnchoredPosition) = (size, middle + new Vector2(0, -30));
            }
        }

        var text = new SceneObject("Caption", canvas).Add<Text>();
        (text.Value, text.FontSize, text.Color) = (caption, 22, new(0.16f, 0.13f, 0.11f));
        text.UiRect.AnchorAt(new(0, 1));
        (text.UiRect.Size, text.UiRect.AnchoredPosition) = (new(600, 36), new(320, -24));
        return player.Settle();
    }
}
