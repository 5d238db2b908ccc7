/*
 * Turns a track's text into keys, kept in written order. ReadKeys cuts it at commas, ReadKey cuts
 * each piece at its colon and has SplitEase take off a trailing ease, and ReadValue packs the rest
 * into a Vector4. One bad key makes the whole result null.
 */
namespace Shanhe.Engine.Animation;

/// <summary>Reads the keys of a clip's or a figure's track: "0: 0, 0.3: 1 out-quad".</summary>
internal sealed class KeyReader(TemplateValues values)
{
    public TrackKey[]? ReadKeys(TemplateAttribute written, TrackKind kind)
    {
        List<TrackKey> keys = [];
        foreach (var text in written.Value.Split(',', StringSplitOptions.TrimEntries))
        {
            if (ReadKey(written with { Value = text }, kind) is not { } key) return null;
            keys.Add(key);
        }

        // Equal times pass and make a jump: with "0.5: 1, 0.5: 3", Track.At gives 3 at 0.5. A lone
        // key has no pairs and passes too.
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

    /// <summary>
    /// Only a last word after another counts as an ease: "1 out-quad" is split, but a lone "true"
    /// stays the value. An ease that cannot be read becomes Linear, and the key is kept.
    /// </summary>
    private (TemplateAttribute Value, Ease Ease) SplitEase(TemplateAttribute written) =>
        written.Words is [_, .., var last] words && char.IsLetter(last[0])
            ? (written with { Value = string.Join(' ', words[..^1]) },
                values.TryRead(written with { Value = last }, out Ease ease) ? ease : Ease.Linear)
            : (written, Ease.Linear);

    /// <summary>
    /// Track.Set unpacks this same layout, so change both together. A single number fills all four
    /// parts, and Set reads X; a rotation of one word turns about z.
    /// </summary>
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
