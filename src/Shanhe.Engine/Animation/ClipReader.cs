/*
 * Turns a Clip element into a Clip. Read first passes through the children, where ReadTrack and
 * ReadEvent add what they accept to the two lists, and then derives the length from them and
 * builds the clip. The lists are never emptied, so each element needs a reader of its own.
 */
namespace Shanhe.Engine.Animation;

/// <summary>Reads a template's Clip element. A faulty track or event is reported and left out.</summary>
internal sealed class ClipReader(SceneObject player, TemplateValues values)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, string Method)> events = [];

    public Clip Read(TemplateNode node)
    {
        node.AllowOnly("name", "length", "loop", "next", "on");
        foreach (var child in node.Children)
        {
            if (child.Tag == "Track") ReadTrack(child);
            else if (child.Tag == "Event") ReadEvent(child);
            else child.Report("expected a <Track> or an <Event>");
        }

        var name = node.Required("name")?.Value ?? "";
        // The appended 0 lets Max work with no tracks or events. With a last key at 0.5 and an
        // event at 0.8, a written length of 0.6 is reported and the clip lasts 0.8.
        var lastTime = tracks.Select(track => track.Keys[^1].Time).Concat(events.Select(entry => entry.Time)).Append(0).Max();
        var length = values.Read(node, "length", lastTime);
        if (length < lastTime) node.Report($"it ends before its key or event at {lastTime}");

        // A loop outranks next. An "on" of "!open" gives the trigger ("open", false). Events are
        // sorted because the player stops at the first that is not yet due.
        return new(name, Math.Max(length, lastTime))
        {
            Next = values.Read(node, "loop", false) ? name : node["next"],
            Trigger = node["on"] is { } flag ? (flag.TrimStart('!'), !flag.StartsWith('!')) : null,
            Tracks = [.. tracks],
            Events = [.. events.OrderBy(entry => entry.Time)],
        };
    }

    private void ReadEvent(TemplateNode node)
    {
        node.AllowOnly("at", "call");
        if (node.Required("at") is { } at && node.Required("call") is { } call && values.TryRead(at, out float time))
            events.Add((time, call.Value));
    }

    private void ReadTrack(TemplateNode node)
    {
        node.AllowOnly("target", "of", "keys");
        if (node.Required("of") is not { } of || !values.TryRead(of, out TrackKind kind)) return;
        if (node.Required("keys") is not { } written || new KeyReader(values).ReadKeys(written, kind) is not { } keys) return;

        var track = new Track(node["target"] ?? ".", kind, keys);
        if (track.FindTarget(player) is not { } target) node.Report($"\"{player.Name}\" has no child \"{track.Target}\"");
        else if (!track.Suits(target)) node.Report($"\"{target.Name}\" has no {of.Value}");
        else tracks.Add(track);
    }
}
