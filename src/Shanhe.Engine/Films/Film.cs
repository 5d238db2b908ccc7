namespace Shanhe.Engine.Films;

/// <summary>
/// A timed sequence of painted shots with camera moves, captions and music, read from a ".film" file: see docs/films.md.
/// It never changes, so any number of players may share it.
/// </summary>
public sealed class Film : IAsset
{
    internal Film(string name) => Name = name;

    public string Name { get; }

    /// <summary>In seconds, from the first shot's start to the last shot's end.</summary>
    public float Length => Shots.Count == 0 ? 0 : Shots.Max(shot => shot.End);

    /// <summary>Plays from the film's start, looped if the film outlasts it, and stops with it.</summary>
    public Sound? Music { get; internal set; }

    /// <summary>The seconds in which the music rises at the start and dies away before the end.</summary>
    public float MusicFadeIn { get; internal set; }

    public float MusicFadeOut { get; internal set; }

    /// <summary>Drawn behind a caption that asks for it, stretched over the text and a margin.</summary>
    public Sprite? CaptionBacking { get; internal set; }

    /// <summary>In order of their start; a shot that dissolves from its predecessor overlaps it.</summary>
    internal List<FilmShot> Shots { get; } = [];

    /// <summary>Every shot's captions, in order of their start.</summary>
    internal IEnumerable<FilmCaption> Captions => Shots.SelectMany(shot => shot.Captions).OrderBy(caption => caption.At);

    /// <summary>The share of its set volume that the music has at a time.</summary>
    internal float MusicLevelAt(float time) =>
        Math.Clamp(Math.Min(Rise(time, MusicFadeIn), Rise(Length - time, MusicFadeOut)), 0, 1);

    internal static float Rise(float time, float seconds) => seconds <= 0 ? 1 : Math.Clamp(time / seconds, 0, 1);
}
