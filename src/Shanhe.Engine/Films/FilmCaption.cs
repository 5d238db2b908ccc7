namespace Shanhe.Engine.Films;

/// <summary>A text shown from one time of the film to another, fading in and out within them.</summary>
internal sealed record FilmCaption(string Text, float At, float Until)
{
    public const float FadeSeconds = 0.5f;

    public float Size { get; init; } = 28;

    public CaptionPlace Place { get; init; }

    /// <summary>Written downwards, in columns from right to left.</summary>
    public bool Vertical { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>How far an ink outline reaches beyond the strokes, in pixels.</summary>
    public float Outline { get; init; }

    /// <summary>Whether the film's caption backing lies behind it.</summary>
    public bool Backed { get; init; } = true;

    public float OpacityAt(float time) =>
        time < At || time >= Until ? 0 : Math.Min(Film.Rise(time - At, FadeSeconds), Film.Rise(Until - time, FadeSeconds));
}
