namespace Shanhe.Engine.Films;

/// <summary>
/// Some seconds of paintings seen through one camera. Times inside it count from its start; pan and zoom are keyed.
/// </summary>
internal sealed record FilmShot(float Start, float Length)
{
    public float End => Start + Length;

    /// <summary>From black at the start, and to black at the end.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; }

    /// <summary>The seconds in which it appears over the shot before, which go on meanwhile.</summary>
    public float Dissolve { get; init; }

    /// <summary>Where the middle of the view lies, in pixels from the middle of the paintings, y up.</summary>
    public Track? Pan { get; init; }

    /// <summary>How much larger than their own size the paintings are seen: 1 shows a screen-sized painting whole.</summary>
    public Track? Zoom { get; init; }

    /// <summary>From the back to the front.</summary>
    public List<FilmLayer> Layers { get; } = [];

    public List<FilmCaption> Captions { get; } = [];

    public bool IsOnAt(float time) => time >= Start && time < End;

    public Vector2 PanAt(float local) => Pan?.At(local).Value.AsVector2() ?? Vector2.Zero;

    public float ZoomAt(float local) => Zoom?.At(local).Value.X ?? 1;

    /// <summary>How much of the shot shows over what lies beneath it, at a time inside it.</summary>
    public float OpacityAt(float local) =>
        Math.Min(Math.Min(Film.Rise(local, FadeIn), Film.Rise(local, Dissolve)), Film.Rise(Length - local, FadeOut));
}
