namespace Shanhe.Engine.Animation;

/// <summary>Reads a template's Clip element. A faulty track or event is reported and left out.</summary>
internal sealed class ClipReader(SceneObject player, TemplateValues values)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, string Method)> events = [];

    public Clip Read(TemplateNode node)
    {
        AllowOnly(node, "name", "length", "loop", "next", "on");
        foreach (var child in node.Children)
        {
            if (child.Tag == "Track") ReadTrack(child);
            else if (child.Tag == "Event") ReadEvent(child);
            else child.Report("expected a <Track> or an <Event>");
        }

        var name = Required(node, "name")?.Value ?? "";
        var lastTime = tracks.Select(track => track.Keys[^1].Time).Concat(events.Select(entry => entry.Time)).Append(0).Max();
        var length = values.Read(node, "length", lastTime);
        if (length < lastTime) node.Report($"it ends before its key or event at {lastTime}");

        return new(name, Math.Max(length, lastTime))
        {
            Next = values.Read(node, "loop", false) ? name : node["next"],
            Trigger = node["on"] is { } flag ? (flag.TrimStart('!'), !flag.StartsWith('!')) : null,
            Tracks = [.. tracks],
            Events = [.. events.OrderBy(entry => entry.Time)],
        };
    }

    private static void AllowOnly(TemplateNode node, params string[] names)
    {
        foreach (var attribute in node.Without(names).Attributes) attribute.Report($"<{node.Tag}> has no such attribute");
    }

    private static TemplateAttribute? Required(TemplateNode node, string name)
    {
        if (node.Find(name) is { Value: not "" } attribute) return attribute;
        node.Report($"\"{name}\" is missing");
        return null;
    }

    private void ReadEvent(TemplateNode node)
    {
        AllowOnly(node, "at", "call");
        if (Required(node, "at") is { } at && Required(node, "call") is { } call && values.TryRead(at, out float time))
            events.Add((time, call.Value));
    }

    private void ReadTrack(TemplateNode node)
    {
        AllowOnly(node, "target", "of", "keys");
        if (Required(node, "of") is not { } of || !values.TryRead(of, out TrackKind kind)) return;
        if (Required(node, "keys") is not { } written || ReadKeys(written, kind) is not { } keys) return;

        var track = new Track(node["target"] ?? ".", kind, keys);
        if (track.FindTarget(player) is not { } target) node.Report($"\"{player.Name}\" has no child \"{track.Target}\"");
        else if (!track.Suits(target)) node.Report($"\"{target.Name}\" has no {of.Value}");
        else tracks.Add(track);
    }

    private TrackKey[]? ReadKeys(TemplateAttribute written, TrackKind kind)
    {
        List<TrackKey> keys = [];
        foreach (var text in written.Value.Split(',', StringSplitOptions.TrimEntries))
        {
            if (ReadKey(written with { Value = text }, kind) is not { } key) return null;
            keys.Add(key);
        }

        if (keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time)) return [.. keys];
        written.Report("the times must not go back");
        return null;
    }

    private TrackKey? ReadKey(TemplateAttribute key, TrackKind kind)
    {
        if (key.Value.Split(':', StringSplitOptions.TrimEntries) is not [not "" and var when, not "" and var what])
        {
            key.Report("expected \"time: value\", and perhaps an ease");
            return null;
        }

        var (value, ease) = SplitEase(key with { Value = what });
        if (!values.TryRead(key with { Value = when }, out float time)) return null;
        if (kind == TrackKind.Sprite)
            return values.TryRead<Sprite>(value, out var sprite) ? new(time, default, ease, sprite) : null;
        return ReadValue(value, kind) is { } numbers ? new(time, numbers, ease) : null;
    }

    private (TemplateAttribute Value, Ease Ease) SplitEase(TemplateAttribute written) =>
        written.Words is [_, .., var last] words && char.IsLetter(last[0])
            ? (written with { Value = string.Join(' ', words[..^1]) },
                values.TryRead(written with { Value = last }, out Ease ease) ? ease : Ease.Linear)
            : (written, Ease.Linear);

    private Vector4? ReadValue(TemplateAttribute written, TrackKind kind) => kind switch
    {
        TrackKind.Color => values.TryRead(written, out Color color) ? new(color.R, color.G, color.B, color.A) : null,
        TrackKind.Active => values.TryRead(written, out bool active) ? new(active ? 1 : 0) : null,
        TrackKind.Opacity or TrackKind.Amount => values.TryRead(written, out float number) ? new(number) : null,
        TrackKind.Rotation when written.Words is [_] => values.TryRead(written, out float turn) ? new(0, 0, turn, 0) : null,
        TrackKind.Scale or TrackKind.Size => values.TryRead(written, out Vector2 flat) ? new(flat, 1, 0) : null,
        _ => values.TryRead(written, out Vector3 vector) ? new(vector, 0) : null,
    };
}
