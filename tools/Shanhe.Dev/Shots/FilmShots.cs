/*
 * Draws stills of the opening film: a sheet of several moments with their times and captions, and
 * one moment at full screen size. Both shots build a bare canvas without a scene and call Screen,
 * which sets a FilmPlayer to a fixed time and shows its target through an image. Positions are
 * measured from the bottom left corner with y growing upwards, so the sheet is laid out by
 * subtracting from the screen's height.
 */
using Shanhe.Engine.Films;

namespace Shanhe.Dev.Shots;

/// <summary>The film of a new game, as frames at chosen moments.</summary>
public static class FilmShots
{
    private const string FilmPath = "Video/BackgroundPlot";
    private const float Gap = 16, TitleHeight = 48, LabelHeight = 28;
    private const int Columns = 3, LabelCharacters = 20;

    private static readonly Color Paper = Color.FromBytes(0xef, 0xe4, 0xcb);
    private static readonly Color Ink = Color.FromBytes(0x2a, 0x21, 0x1c);

    /// <summary>A moment of each shot, most of them with a caption on show.</summary>
    private static readonly float[] Moments = [3, 10.5f, 17, 25.5f, 31, 37];

    /// <summary>Six frames, each with its time, on a sheet.</summary>
    [Shot]
    public static Player Film()
    {
        var player = GamePlayer.WithoutScene();
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        var film = Stage.Assets.Load<Film>(FilmPath)!;
        Box(canvas, new(default, Stage.ScreenSize), Paper);
        Label(canvas, $"片头 {FilmPath}，共 {film.Length:0.0} 秒", new(Gap, Stage.ScreenSize.Y - TitleHeight, 1000, TitleHeight), 24);

        // Three columns need four gaps, counting both edges: on a screen 1280 wide, (1280 - 64) /
        // 3 is about 405. The height then follows the screen's proportions, about 228 for 720.
        var width = (Stage.ScreenSize.X - Gap * (Columns + 1)) / Columns;
        var frame = new Vector2(width, width * Stage.ScreenSize.Y / Stage.ScreenSize.X);
        for (var i = 0; i < Moments.Length; i++)
        {
            // Fills row by row: moment 4 falls in column 1 of row 1.
            var (column, row) = (i % Columns, i / Columns);
            // Each row takes the frame, its label and three gaps: 228 + 28 + 48 = 304 on a 1280 by
            // 720 screen, so the tops lie at 656 and 352.
            var top = Stage.ScreenSize.Y - TitleHeight - Gap - row * (frame.Y + LabelHeight + Gap * 3);
            var corner = new Vector2(Gap + column * (width + Gap), top - frame.Y);
            // Drawn before the label, because the captions are read from the player once its time
            // is set.
            var screen = Screen(canvas, film, Moments[i], new(corner, frame));
            var caption = string.Join(" / ", screen.Captions).Replace('\n', ' ');
            // A longer caption keeps its first 20 characters and gains the ellipsis, 21 in all.
            if (caption.Length > LabelCharacters) caption = caption[..LabelCharacters] + "…";
            Label(canvas, $"{Moments[i]:0.0} 秒  {caption}", new(corner.X, corner.Y - LabelHeight, width, LabelHeight), 16);
        }

        return player.Step();
    }

    /// <summary>The cry of the Yellow Turbans at full size, to judge a caption as a player sees it.</summary>
    [Shot]
    public static Player FilmFrame()
    {
        var player = GamePlayer.WithoutScene();
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        // Picks the moment at 25.5 seconds by its index, so reordering Moments changes this shot
        // too.
        Screen(canvas, Stage.Assets.Load<Film>(FilmPath)!, Moments[3], new(default, Stage.ScreenSize));
        return player.Step();
    }

    private static FilmPlayer Screen(SceneObject canvas, Film film, float time, Rect area)
    {
        var image = new SceneObject("Film", canvas).Add<Image>();
        Place(image.UiRect, area);
        var screen = image.Owner.Add<FilmPlayer>();
        (screen.Film, screen.Time) = (film, time);
        // The player draws into its own target, so the image shows nothing of the film until that
        // target becomes its sprite.
        image.Sprite = screen.Target;
        return screen;
    }

    private static void Box(SceneObject canvas, Rect area, Color color)
    {
        var box = new SceneObject("Box", canvas).Add<Image>();
        (box.Solid, box.Color) = (true, color);
        Place(box.UiRect, area);
    }

    private static void Label(SceneObject canvas, string value, Rect area, float size)
    {
        // Rich text is off, so any markup in a caption appears as written; with wrapping off and
        // shrinking on, a long line gets smaller instead of running into a second line.
        var text = new SceneObject("Label", canvas).Add<Text>();
        (text.Value, text.FontSize, text.Color, text.Rich, text.Wrap, text.Shrink) = (value, size, Ink, false, false, true);
        Place(text.UiRect, area);
    }

    private static void Place(UiRect rect, Rect area)
    {
        rect.AnchorAt(Vector2.Zero);
        rect.Size = area.Size;
        rect.AnchoredPosition = area.Min;
    }
}
