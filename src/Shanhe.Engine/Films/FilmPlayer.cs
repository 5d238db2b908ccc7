namespace Shanhe.Engine.Films;

/// <summary>
/// Plays a film into a picture that anything can show, with its music on an <see cref="AudioSource"/> that it adds to
/// its object.
/// A film runs in real time, as its music does, so that the two keep together at any time scale; while the
/// application is put away, both hold. Without an audio device it keeps the same time.
/// </summary>
public sealed class FilmPlayer : Component
{
    /// <summary>Pixels of the picture to a screen pixel, as the paintings are baked, so that captions stay sharp.</summary>
    public const float Density = 1.5f;

    private readonly FilmFrame frame = new();
    private RenderTexture? texture;
    private AudioSource? sound;
    private long startFrame;

    /// <summary>Setting another stops the player, rewinds it and lets go of the picture of the last.</summary>
    public Film? Film
    {
        get;
        set
        {
            if (field == value) return;
            Stop();
            field = value;
            Time = 0;
            frame.Forget();
            ReleaseTarget();
        }
    }

    /// <summary>The music's volume, from 0 to 1, which fades with the film's own rise and fall.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            TuneMusic();
        }
    } = 1;

    /// <summary>Seconds into the film, whose frame the picture shows. Setting it moves there without starting.</summary>
    public float Time
    {
        get;
        set => field = Math.Clamp(value, 0, Length);
    }

    public float Length => Film?.Length ?? 0;

    public bool IsPlaying { get; private set; }

    /// <summary>Fires once when a film plays to its end; not when it is stopped.</summary>
    public Signal Ended { get; } = new();

    /// <summary>The picture, drawn anew in every frame while the player runs with a film; empty after a release.</summary>
    public Sprite Target => Texture.Sprite;

    /// <summary>The captions that can be seen at this moment, in order of their start.</summary>
    public IEnumerable<string> Captions =>
        Film?.Captions.Where(caption => caption.OpacityAt(Time) > 0).Select(caption => caption.Text) ?? [];

    private RenderTexture Texture => texture ??=
        new((int)(Stage.ScreenSize.X * Density), (int)(Stage.ScreenSize.Y * Density));

    /// <summary>Starts from the beginning, with the music. Does nothing without a film, or while not running.</summary>
    public void Play()
    {
        Stop();
        if (Film is null || !IsRunning) return;
        Time = 0;
        IsPlaying = true;
        startFrame = Stage.Time.Frame;
        if (Film.Music is null || sound is null) return;
        (sound.Sound, sound.Loop) = (Film.Music, true);
        TuneMusic();
        sound.Play();
    }

    /// <summary>Stops the film where it is, and its music.</summary>
    public void Stop()
    {
        IsPlaying = false;
        sound?.Stop();
    }

    /// <summary>Empties the picture, so that nothing of this film shows until the next frame is drawn.</summary>
    public void ReleaseTarget() => texture?.Sprite.Release();

    internal void Draw(SkiaSharp.SKSurface screen, Painter painter)
    {
        if (Film is null) return;
        var upright = Matrix4x4.CreateScale(Density, -Density, 1)
            * Matrix4x4.CreateTranslation(0, Stage.ScreenSize.Y * Density, 0);
        painter.Begin(Texture.Begin(screen), upright);
        try
        {
            frame.Draw(painter, Film, Time);
        }
        finally
        {
            painter.End();
            Texture.End();
        }
    }

    protected override void OnCreate() => sound = Owner.GetOrAdd<AudioSource>();

    protected override void OnActivate() => Stage.Renderer.Films.Add(this);

    protected override void OnFrame()
    {
        if (!IsPlaying || Stage.IsPaused || Stage.Time.Frame == startFrame) return;
        Time += Stage.Time.RealDelta;
        if (Time < Length)
        {
            TuneMusic();
            return;
        }

        Stop();
        Ended.Fire();
    }

    protected override void OnDeactivate()
    {
        Stop();
        Stage.Renderer.Films.Remove(this);
    }

    protected override void OnDestroy() => frame.Forget();

    private void TuneMusic() => sound?.Volume = Volume * (Film?.MusicLevelAt(Time) ?? 1);
}
