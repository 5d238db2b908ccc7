/*
 * Turns a film's element tree into a Film in one downward pass: the root gives the music and
 * caption backing, then each shot is read with its layers and captions. The running end of the
 * last accepted shot is handed to the next, which is how shots get their place in time. Problems
 * go to the node's Report and reading carries on, so the result is a Film even when much was
 * wrong. Captions and camera are checked against Stage.ScreenSize, which must therefore be set
 * before reading.
 */
namespace Shanhe.Engine.Films;

/// <summary>Reads a ".film" file. A faulty element is reported and left out; so is a camera that sees past its painting.</summary>
internal sealed class FilmReader(AssetStore store, string name)
{
    /// <summary>The camera is checked at this many moments of each shot, its keys included.</summary>
    private const int CameraSamples = 48;

    private readonly TemplateValues values = new(store);
    private readonly Film film = new(name);

    public static Film Read(AssetStore store, string file)
    {
        var reader = new FilmReader(store, Path.GetFileNameWithoutExtension(file));
        // Without a root the film stays empty, with no shots and a length of 0.
        if (TemplateNode.Read(store, file) is { } root) reader.ReadFilm(root);
        return reader.film;
    }

    private void ReadFilm(TemplateNode root)
    {
        if (root.Tag != "Film") root.Report("expected <Film>");
        root.AllowOnly("music", "musicFadeIn", "musicFadeOut", "captionBacking");
        film.Music = values.Read<Sound?>(root, "music", null);
        film.MusicFadeIn = values.Read(root, "musicFadeIn", 0f);
        film.MusicFadeOut = values.Read(root, "musicFadeOut", 0f);
        film.CaptionBacking = values.Read<Sprite?>(root, "captionBacking", null);

        var start = 0f;
        foreach (var node in root.Children)
        {
            if (node.Tag != "Shot") node.Report("expected a <Shot>");
            else if (ReadShot(node, start) is { } shot)
            {
                film.Shots.Add(shot);
                // A rejected shot leaves the start alone, so the next one follows the last that
                // was accepted.
                start = shot.End;
            }
        }
    }

    private FilmShot? ReadShot(TemplateNode node, float previousEnd)
    {
        node.AllowOnly("length", "fadeIn", "fadeOut", "dissolve", "pan", "zoom");
        if (node.Required("length") is not { } written || !values.TryRead(written, out float length)) return null;
        // A dissolve pulls the start back over the previous shot: after an end at 10 s, a dissolve
        // of 2 starts this one at 8 s. It can't exceed the shot's own length or reach before the
        // film's start, so the first shot gets 0.
        var dissolve = Math.Clamp(values.Read(node, "dissolve", 0f), 0, Math.Min(length, previousEnd));
        var shot = new FilmShot(previousEnd - dissolve, length)
        {
            FadeIn = values.Read(node, "fadeIn", 0f),
            FadeOut = values.Read(node, "fadeOut", 0f),
            Dissolve = dissolve,
            Pan = ReadTrack(node, "pan", TrackKind.Offset),
            Zoom = ReadTrack(node, "zoom", TrackKind.Amount),
        };

        foreach (var child in node.Children)
        {
            switch (child.Tag)
            {
                case "Layer": ReadLayer(child, shot); break;
                case "Caption": ReadCaption(child, shot); break;
                default: child.Report("expected a <Layer> or a <Caption>"); break;
            }
        }

        // Needs the layers, so it comes after the children; it only reports, and the shot is kept.
        CheckCamera(node, shot);
        return shot;
    }

    private void ReadLayer(TemplateNode node, FilmShot shot)
    {
        node.AllowOnly("sprite", "color", "depth", "shift", "opacity");
        if (node["sprite"] is null && node["color"] is null) node.Report("a layer needs a sprite or a colour");
        var sprite = values.Read<Sprite?>(node, "sprite", null);
        // With a colour but no sprite the layer is kept, as a wash over the frame.
        if (sprite is null && node["color"] is null) return;

        shot.Layers.Add(new(sprite, values.Read(node, "color", Color.White), values.Read(node, "depth", 1f))
        {
            Shift = ReadTrack(node, "shift", TrackKind.Offset),
            Opacity = ReadTrack(node, "opacity", TrackKind.Opacity),
        });
    }

    private void ReadCaption(TemplateNode node, FilmShot shot)
    {
        node.AllowOnly("text", "at", "until", "size", "place", "vertical", "color", "outline", "backing");
        if (node.Required("text") is not { } text || node.Required("at") is not { } at) return;
        if (!values.TryRead(at, out float from)) return;
        var until = values.Read(node, "until", shot.Length);
        if (until <= from) node.Report("it ends before it begins");
        // The file counts from the shot's start, but a caption holds film time: at 1 in a shot
        // starting at 8 becomes 9. Layer tracks stay in the shot's own time.
        var caption = new FilmCaption(text.Value, shot.Start + from, shot.Start + until)
        {
            Size = values.Read(node, "size", 28f),
            Place = values.Read(node, "place", CaptionPlace.Bottom),
            Vertical = values.Read(node, "vertical", false),
            Color = values.Read(node, "color", Color.White),
            Outline = values.Read(node, "outline", 0f),
            Backed = values.Read(node, "backing", true),
        };
        shot.Captions.Add(caption);

        // Measures the text alone, without the backing's margin; a caption that doesn't fit is
        // reported but kept.
        var area = FilmFrame.AreaOf(caption);
        var screen = new Rect(default, Stage.ScreenSize);
        if (!screen.Contains(area.Min) || !screen.Contains(area.Max)) node.Report("it does not fit on the screen");
    }

    private Track? ReadTrack(TemplateNode node, string attribute, TrackKind kind) =>
        node.Find(attribute) is { } written && new KeyReader(values).ReadKeys(written, kind) is { } keys
            ? new(attribute, kind, keys)
            : null;

    /// <summary>The back painting must fill the frame wherever the camera goes, or the film would show black edges.</summary>
    private static void CheckCamera(TemplateNode node, FilmShot shot)
    {
        // The first layer is drawn first and so lies at the back; a wash there fills the frame
        // anyway and needs no check.
        if (shot.Layers is not [{ Sprite: not null } back, ..]) return;
        var frame = new Rect(default, Stage.ScreenSize);
        // A move can be widest at a key that falls between two even samples.
        var keyTimes = new[] { shot.Pan, shot.Zoom }.SelectMany(track => track?.Keys ?? []).Select(key => key.Time);
        var times = Enumerable.Range(0, CameraSamples + 1).Select(i => shot.Length * i / CameraSamples).Concat(keyTimes);
        // In order of time, so that the report names the earliest failing moment checked.
        foreach (var time in times.Where(time => time >= 0 && time <= shot.Length).Order())
        {
            var area = back.AreaAt(time, shot.PanAt(time), shot.ZoomAt(time));
            // Half a pixel is allowed for rounding. On a screen 1920 wide, a painting 2000 wide at
            // zoom 1 and depth 1 has 40 to spare: a pan of 50 puts its right edge at 1910, which
            // is reported.
            if (area.X <= frame.X + 0.5f && area.Y <= frame.Y + 0.5f && area.Right >= frame.Right - 0.5f && area.Top >= frame.Top - 0.5f)
                continue;
            node.Report($"at {time:0.##} s the camera sees past the edge of the back painting");
            return;
        }
    }
}
