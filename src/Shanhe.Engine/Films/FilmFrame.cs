using Shanhe.Engine.Rendering.Typesetting;
using SkiaSharp;

namespace Shanhe.Engine.Films;

/// <summary>Draws one moment of a film in screen pixels, y up: the shots on black, then the captions.</summary>
internal sealed class FilmFrame
{
    /// <summary>How far the backing reaches beyond a caption's text, along its lines and across them.</summary>
    private static readonly Vector2 BackingMargin = new(96, 28);

    private static readonly Color Ink = Color.FromBytes(0x2a, 0x21, 0x1c);

    private readonly Dictionary<FilmCaption, (TextBlock Block, Vector2 Size)> captions = [];
    private readonly SKPaint layerPaint = new();

    public void Draw(Painter painter, Film film, float time)
    {
        painter.FillRect(new(default, Stage.ScreenSize), Color.Black);
        foreach (var shot in film.Shots)
        {
            // The last moment of the film still shows the last shot.
            if (shot.IsOnAt(time) || (time >= film.Length && shot.End >= film.Length)) DrawShot(painter, shot, time - shot.Start);
        }

        foreach (var caption in film.Captions)
        {
            if (caption.OpacityAt(time) is > 0 and var opacity) DrawCaption(painter, film, caption, opacity);
        }
    }

    /// <summary>The captions' text is laid out once for each film; this lets it go.</summary>
    public void Forget()
    {
        foreach (var (block, _) in captions.Values) block.Dispose();
        captions.Clear();
    }

    private void DrawShot(Painter painter, FilmShot shot, float local)
    {
        var (pan, zoom) = (shot.PanAt(local), shot.ZoomAt(local));
        var opacity = shot.OpacityAt(local);
        if (opacity <= 0) return;

        // The layers fade as one picture, so that a front one does not let the one behind show through.
        painter.Place(Matrix4x4.Identity, 1);
        layerPaint.Color = new SKColor(255, 255, 255, (byte)(opacity * 255));
        if (opacity < 1) painter.Canvas.SaveLayer(layerPaint);
        foreach (var layer in shot.Layers)
        {
            var shown = layer.OpacityAt(local);
            if (shown <= 0) continue;
            painter.Place(Matrix4x4.Identity, shown);
            if (layer.Sprite is { } sprite) painter.DrawWhole(sprite, layer.AreaAt(local, pan, zoom), layer.Color);
            else painter.FillRect(new(default, Stage.ScreenSize), layer.Color);
        }

        if (opacity < 1) painter.Canvas.Restore();
    }

    private void DrawCaption(Painter painter, Film film, FilmCaption caption, float opacity)
    {
        var (block, size) = LaidOut(caption);
        var middle = MiddleOf(caption, size);
        painter.Place(Matrix4x4.Identity, opacity);
        if (caption.Backed && film.CaptionBacking is { } backing)
        {
            var margin = caption.Vertical ? new Vector2(BackingMargin.Y, BackingMargin.X) : BackingMargin;
            painter.DrawWhole(backing, new(middle - size / 2 - margin, size + 2 * margin), Color.White);
        }

        painter.DrawText(block, middle + new Vector2(-size.X, size.Y) / 2, caption.Color, caption.Outline, Ink);
    }

    /// <summary>Where a caption's text lies on the screen, y up.</summary>
    public static Rect AreaOf(FilmCaption caption)
    {
        var size = SizeOf(caption);
        return new(MiddleOf(caption, size) - size / 2, size);
    }

    private static TextFormat FormatOf(FilmCaption caption) => new()
    {
        FontSize = caption.Size,
        Align = TextAlign.Center,
        Rich = false,
        Vertical = caption.Vertical,
        LineSpacing = 1.5f,
    };

    /// <summary>Its own size, set in a box a little larger, which keeps a tolerance from breaking the lines anew.</summary>
    private static Vector2 SizeOf(FilmCaption caption)
    {
        var room = caption.Vertical
            ? new Vector2(float.PositiveInfinity, RoomAlong(caption))
            : new(RoomAlong(caption), float.PositiveInfinity);
        return new TextLayout(caption.Text, FormatOf(caption), room).Size + Vector2.One;
    }

    private (TextBlock Block, Vector2 Size) LaidOut(FilmCaption caption)
    {
        if (captions.TryGetValue(caption, out var laidOut)) return laidOut;
        var size = SizeOf(caption);
        return captions[caption] = (new(new TextLayout(caption.Text, FormatOf(caption), size)), size);
    }

    private static float RoomAlong(FilmCaption caption) => caption.Vertical ? 520 : 1000;

    private static Vector2 MiddleOf(FilmCaption caption, Vector2 size)
    {
        const float Edge = 72;
        var screen = Stage.ScreenSize;
        return caption.Place switch
        {
            CaptionPlace.Top => new(screen.X / 2, screen.Y - Edge - size.Y / 2),
            CaptionPlace.Middle => screen / 2,
            CaptionPlace.Left => new(Edge + 40 + size.X / 2, screen.Y / 2),
            CaptionPlace.Right => new(screen.X - Edge - 40 - size.X / 2, screen.Y / 2),
            _ => new(screen.X / 2, Edge + size.Y / 2),
        };
    }
}
